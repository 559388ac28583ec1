namespace Lumenar.Engine.Canvas;

/// <summary>A control that a click turns on or off. In a group, turning one on turns the others off.</summary>
public sealed class UiToggle : UiControl
{
    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark;

    private bool isOn;
    private UiToggleGroup? group;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            isOn = value;
            ShowMark();
            if (value)
                group?.KeepOnly(this);

            Changed?.Invoke(value);
        }
    }

    public UiToggleGroup? Group
    {
        get => group;
        set
        {
            group?.Members.Remove(this);
            group = value;
            group?.Members.Add(this);
        }
    }

    protected override void OnEnabled() => ShowMark();

    protected override void OnClicked() => IsOn = group != null || !IsOn;

    private void ShowMark()
    {
        if (Mark != null)
            Mark.Active = isOn;
    }
}
