namespace Lumenar.Game.Levels;

// Handing the fight from one body to another.
public sealed partial class SceneManager
{
    /// <summary>The hero, set aside while the pet form is in use.</summary>
    public Player? nowPlayer;

    /// <summary>The pet form, set aside while the hero is in use.</summary>
    public Player? nowPet;
    public bool CurIsUsePlayer;

    /// <summary>A QTE took the fight from the pet form and owes it back.</summary>
    public bool isMustRecoverToPet;

    /// <summary>The hero that an appointed one has replaced.</summary>
    public Player? tempPlayer;

    private static Template PetFormTemplate => PlayerManager.Instance.petPrefabs[DataManager.Instance.curPetI];

    /// <summary>Swaps the hero and the pet form; false when the fighter in play cannot be swapped now.</summary>
    public bool ChangePlayerOrPet()
    {
        var level = LevelManger.Instance;
        if (level.isPetDead || !Player.Instance.isCanChangePlayer())
            return false;

        CurIsUsePlayer = !CurIsUsePlayer;
        level.CurIsUsePet = !CurIsUsePlayer;
        if (CurIsUsePlayer)
            BecomeHero(Player.Instance);
        else
            BecomePetForm(Player.Instance);

        var fighter = Player.Instance;
        fighter.beMove = true;
        fighter.InitSpecialAttack();
        fighter.animator.Speed = 1;
        level.LookAllEnemy();
        fighter.curGroundBoard = null;
        level.SetEnemyBlock(false);
        return true;
    }

    /// <summary>A boss starts its QTE, which only the hero can play.</summary>
    public void SetQte()
    {
        if (!LevelManger.Instance.CurIsUsePet)
            return;

        isMustRecoverToPet = true;
        OpenScreens.Hud?.SetChangePlayer(false);
    }

    /// <summary>Replaces the hero by one that the level appoints.</summary>
    public void ChangePlayer(int i, int level, int weaponI, int weaponStageI, int weaponlv)
    {
        var battle = LevelManger.Instance;
        if (battle.CurIsUsePet)
            OpenScreens.Hud?.SetChangePlayer(false);

        tempPlayer = Player.Instance;
        battle.isUseAppointRole = true;
        battle.AppointRolePropertys = new AppointRoleProperty
        {
            RoleID = i,
            level = level,
            weaponID = weaponI,
            weaponStageI = weaponStageI,
            weaponLv = weaponlv,
        };
        DataManager.Instance.curPlayerI = i;

        Player.Instance = CreateInPlaceOf(tempPlayer, PlayerManager.Instance.rolePrefabs[i]);
        Player.Instance.ChangeRotation(tempPlayer.isLookRight);
        tempPlayer.Node.Destroy();
        battle.LookAllEnemy();
        Player.Instance.curGroundBoard = null;
    }

    private void BecomePetForm(Player hero)
    {
        var level = LevelManger.Instance;
        var slot = DataManager.Instance.curPetI;
        nowPlayer = hero;
        if (hero.curSpecialType == SpecialType.Bind)
            hero.curSpecialAttack?.specialObj?.Get<Thornbloom>()?.EndSwallow();

        // A throw that is cut short would start again when the hero returns.
        hero.ParabolaMoveTF.Hide();
        hero.isGravity = true;
        hero.HideTimeReduce();
        hero.InitSpecialAttack();

        var petForm = nowPet.Exists() && (int)nowPet.petType == slot ? nowPet : CreateInPlaceOf(hero, PetFormTemplate);
        Player.Instance = petForm;
        level.NoticeEnemy(false);
        HandOver(hero, petForm, hero.Position.WithX(level.layerXs[0]));
        level.HaveUsePetAttack = true;
        ShowFollower(false);
        if (SoundManager.self.petComeAudioClip.ElementAtOrDefault(slot) is { } music)
            SoundManager.self.SetPlayBgAC(music);
        HandOverPlatform(hero, petForm);
    }

    private void BecomeHero(Player petForm)
    {
        var hero = nowPlayer!;
        nowPet = petForm;
        Player.Instance = hero;
        HandOver(petForm, hero, petForm.Position);
        hero.SetAnimation(PlayerStateType.WolfToNormal);
        ShowFollower(true);
        if (!hero.isSwordShow)
            hero.SetShowSword(true);
        SoundManager.self.PlayBgAudioClip();
        HandOverPlatform(petForm, hero);
    }

    private static Player CreateInPlaceOf(Player fighter, Template template) =>
        template.Create(fighter.Position, fighter.Rotation).Get<Player>()!;

    private static void HandOver(Player from, Player to, Vector3 position)
    {
        to.Node.Position = position;
        from.Node.Active = false;
        from.ChangeAllEffect();
        to.Node.Active = true;
        to.ChangeRotation(from.isLookRight);
    }

    private static void HandOverPlatform(Player from, Player to)
    {
        to.isOnMovePlane = from.isOnMovePlane;
        to.movePlaneTF = from.isOnMovePlane ? from.movePlaneTF : null;
        to.Node.SetParent(to.movePlaneTF);
    }

    private static void ShowFollower(bool isShow)
    {
        if (Pet.Instance.Exists())
            Pet.Instance.SetBodyTFShow(isShow);
    }
}
