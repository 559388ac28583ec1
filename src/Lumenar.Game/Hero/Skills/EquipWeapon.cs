namespace Lumenar.Game.Hero.Skills;

/// <summary>Shows the model of the equipped weapon; a hero that is not owned shows off the last one.</summary>
public sealed class EquipWeapon : Component
{
    /// <summary>One model per weapon slot.</summary>
    public Node[] gObjWeapon = [];

    /// <summary>Second pieces of the same weapons, if they have any.</summary>
    public Node?[] Weapon2 = [];

    protected override void OnEnabled()
    {
        var hero = DataManager.Instance._savePlayers[DataManager.Instance.curPlayerI];
        ShowOnly(gObjWeapon, hero);
        ShowOnly(Weapon2, hero);
    }

    private static void ShowOnly(Node?[] models, DataManager.SavePlayer hero)
    {
        var shown = hero.isHave ? hero.weaponI : models.Length - 1;
        for (var i = 0; i < models.Length; i++)
        {
            if (models[i] is { } model)
                model.Active = i == shown;
        }
    }
}
