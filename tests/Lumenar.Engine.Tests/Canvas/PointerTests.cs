/*
 * Checks how finger input reaches canvas controls: which node hears an event, what a press keeps
 * hold of, and how buttons, toggles and text inputs respond. Tests lay out boxes, send input
 * through the fixture's helpers and compare the events of each step. Boxes are 100 units wide
 * unless a side is given, which decides whether a tap at a given place hits.
 */
using static Lumenar.Engine.Input.PointerPhase;

namespace Lumenar.Engine.Tests.Canvas;

public sealed class PointerTests : CanvasFixture
{
    [Fact]
    public void Each_event_climbs_to_its_nearest_listener_and_a_tap_within_one_step_clicks()
    {
        var panel = Listen(Box("panel", side: 300), Down, Click);
        Box("icon", parent: Listen(Box("button", parent: panel), Down, Up));

        // The icon is hit but does not listen, so Down and Up stop at the button, and Click, which
        // the button does not listen for, climbs on to the panel.
        Assert.Equal("button.Down button.Up panel.Click", Tap(0, 0));
    }

    [Fact]
    public void Fingers_are_independent_and_a_release_goes_to_the_pressed_node()
    {
        Listen(Box("a", x: -200), Down, Up, Click, Enter, Exit);
        Listen(Box("b", x: 200), Down, Up, Click);

        Assert.Equal("a.Enter a.Down", Press(-200, 0));
        Assert.Equal("b.Down", Press(200, 0, id: 1));
        Assert.Equal(2, Pointers.TouchCount);
        Assert.Equal("a.Exit", Move(200, 0));
        // Up goes to the node that was pressed, but there is no click because the finger has moved
        // to b.
        Assert.Equal("a.Up", Release());
        Assert.Equal("b.Up b.Click", Release(id: 1));
    }

    [Fact]
    public void A_press_survives_re_parenting_and_its_end_reaches_a_hidden_control()
    {
        var pad = Listen(Box("pad"), MayDrag, DragStart, Drag, DragEnd);

        Assert.Equal("pad.MayDrag", Press(0, 0));
        pad.SetParent(Box("overlay", side: 900));
        // Three units are too few to start a drag; thirty are enough. The press stays with the pad
        // although its parent has changed.
        Assert.Equal("", Move(3, 0));
        Assert.Equal("pad.DragStart pad.Drag", Move(30, 0));
        pad.Active = false;
        Assert.Equal("", Move(40, 0));
        Assert.Equal("pad.DragEnd", Release());
    }

    [Fact]
    public void A_pad_hears_the_end_of_a_press_whose_click_went_to_a_child()
    {
        Listen(Box("arrow", parent: Listen(Box("pad"), MayDrag, Drag, DragEnd, Click)), Click);

        // The finger never moves, so Drag is not heard, yet the pad still gets DragEnd to match
        // its MayDrag.
        Assert.Equal("pad.MayDrag arrow.Click pad.DragEnd", Tap(0, 0));
    }

    [Fact]
    public void A_transparent_cover_blocks_until_it_is_told_not_to()
    {
        Listen(Box("button"), Click);
        var cover = Box("cover");
        cover.Get<UiImage>()!.Color = Rgba.Clear;
        var group = cover.Add(new UiGroup { Alpha = 0 });
        Assert.Equal("", Tap(0, 0));

        group.BlocksTaps = false;
        Assert.Equal("button.Click", Tap(0, 0));
    }

    [Fact]
    public void A_failing_listener_is_logged_and_the_others_still_hear()
    {
        var button = Box("button");
        button.Add<UiButton>().Clicked += () => throw new InvalidOperationException();
        Listen(button, Click);

        Assert.Equal("button.Click", Tap(0, 0));
        Assert.Single(Logged);
        // An entry left here would fail the test when the fixture is disposed.
        Logged.Clear();
    }

    [Fact]
    public void A_button_looks_pressed_while_time_stands_still_and_keeps_its_whole_tap_area()
    {
        int clicks = 0;
        var button = Box("button").Add<UiButton>();
        button.Clicked += () => clicks++;
        var list = new CanvasDrawList();
        Time.Scale = 0;

        // The press is half a unit inside the edge. Once drawn below 0.97 of its size the button
        // ends before 48.5, so the release lies outside the picture and must still click.
        Press(49.5f, 0);
        Assert.True(list.Collect(UiCamera)[0].Placement.M11 < 0.97f);
        Release();
        // These steps give the button time to return to full size although the time scale is zero.
        for (int i = 0; i < 20; i++)
            Step();

        Assert.Equal((1, 1f), (clicks, list.Collect(UiCamera)[0].Placement.M11));
        button.Interactable = false;
        Tap(0, 0);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Exactly_one_toggle_of_a_group_stays_on()
    {
        var group = Root.Add<UiToggleGroup>();
        var left = Box("left", x: -200).Add(new UiToggle { Group = group, IsOn = true });
        var right = Box("right", x: 200).Add(new UiToggle { Group = group });

        Tap(200, 0);
        // The second tap hits the toggle that is already on, and it must not switch off.
        Tap(200, 0);

        Assert.Equal((false, true), (left.IsOn, right.IsOn));
    }

    [Fact]
    public void A_text_input_takes_typing_only_while_it_has_the_focus()
    {
        var field = Box("field").Add(new UiTextInput { MaxLength = 3 });

        Type("no");
        Tap(0, 0);
        // With room for three letters this runs a, ab, a, ac, acd, and the e is refused.
        Type("ab\bcde");
        // This tap misses the field and takes the focus away, so the backspace after it has no
        // effect.
        Tap(300, 0);
        Type("\b");
        Step();

        Assert.Equal("acd", field.Text);
    }

    private void Type(string letters)
    {
        foreach (char letter in letters)
            World.Input.Type(letter);
    }
}
