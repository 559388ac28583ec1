/*
 * Compares the HUD and tutorial templates with what the lessons and the boss name cards rely on,
 * and gathers the faults into one list. Single makes a missing or second GamePanel or
 * PanelTutorial throw instead of becoming a fault line. Lessons are matched in both directions,
 * between the steps found on template components and the rows of the overlay.
 */
using Lumenar.Workbench.Driving;

namespace Lumenar.Workbench.Checks;

/// <summary>The HUD's template leaves nothing unset, and every lesson can be shown and ended; a broken one locks the game.</summary>
public sealed class HudCheck : IContentCheck
{
    public IEnumerable<string> Faults(GameDriver game)
    {
        var hud = ContentChecks.InTemplates<GamePanel>().Single().Component;
        var overlay = ContentChecks.InTemplates<PanelTutorial>().Single().Component;
        return [.. UnsetFields(hud), .. UnsetFields(hud.Get<BtnControlGame>()!), .. LessonFaults(overlay), .. CardFaults()];
    }

    /// <summary>
    /// Reflection without flags sees only public fields, inherited ones included. Callbacks may
    /// stay null, and an empty array counts as set.
    /// </summary>
    private static IEnumerable<string> UnsetFields(Component component) =>
        from field in component.GetType().GetFields()
        where field.FieldType != typeof(Action) && field.GetValue(component) == null
        select $"{component.GetType().Name}.{field.Name} is not set";

    private static IEnumerable<string> LessonFaults(PanelTutorial overlay)
    {
        // A step without an original parent is left out, so it cannot count as a control for its
        // lesson.
        var steps =
            from found in ContentChecks.InTemplates<Component>()
            from field in found.Component.GetType().GetFields()
            where field.FieldType == typeof(TeachStep)
            let step = (TeachStep?)field.GetValue(found.Component)
            where step?.OriginalParentTF != null
            select step;

        // Several steps may share one lesson; grouping them gives one fault for each lesson, not
        // for each step.
        var byLesson = steps.ToLookup(step => step.teachEnum);
        foreach (var lesson in byLesson.Where(lesson => !overlay.teachStages.Exists(row => row.teachEnum == lesson.Key)))
            yield return $"the lesson {lesson.Key} has no row in the overlay";

        foreach (var row in overlay.teachStages.Where(row => !byLesson.Contains(row.teachEnum)))
            yield return $"no screen has a control for the lesson {row.teachEnum}";

        // The timed buttons are given to their lessons as they appear.
        foreach (var step in steps.Where(step => step.TeachTF != null))
        {
            if (step.TeachTF.Parent != step.OriginalParentTF || step.TeachTF.LocalScale != Vector3.One)
                yield return $"the lesson {step.teachEnum} would not put its control back as it was";
        }
    }

    /// <summary>
    /// The name is read from the level 1 row, so a boss without that row throws here.
    /// </summary>
    private static IEnumerable<string> CardFaults() =>
        from boss in BossFaces.All
        let name = ConfigData.Instance.enemyConfigdata[(int)boss.Kind][1].name
        where name != boss.Name
        select $"the name card says \"{boss.Name}\" but the monster table \"{name}\"";
}
