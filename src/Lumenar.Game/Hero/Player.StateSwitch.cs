namespace Lumenar.Game.Hero;

// The state switch: a guard, then a clip or a controller parameter. The behaviours on the clips run the states.
public sealed partial class Player
{
    /// <summary>Enters a state by playing its clip from the start.</summary>
    public void SetAnimation(PlayerStateType type)
    {
        if (!CheckCanChageState(type))
            return;

        stateType = type;
        if (type == PlayerStateType.ComeIn)
            CurMoveState = MoveState.Idle;
        else if (type == PlayerStateType.Dead)
            isDead = true;

        if ((type == PlayerStateType.Jump ? BeginJumpClip() : ClipOf(type)) is { } clip)
            PlayAnimation(clip);

        if (type == PlayerStateType.Move)
        {
            animator.SetInt(HeroClips.StateParameter, (int)PlayerStateType.Move);
            animator.SetFloat(HeroClips.WalkSpeedParameter, 0);
        }

        if (stateType != PlayerStateType.Attack)
            BeChangeAttackDir = false;
    }

    /// <summary>Enters a state by writing it to a parameter, so that the controller's transition blends into it.</summary>
    public void SetAnimation(string s, PlayerStateType Type)
    {
        if (!CheckCanChageState(Type))
            return;

        stateType = Type;
        if (Type == PlayerStateType.Move)
            animator.SetFloat(HeroClips.WalkSpeedParameter, 0);
        if (Type != PlayerStateType.Attack)
            BeChangeAttackDir = false;

        animator.SetInt(s, (int)Type);
    }

    /// <summary>Changes the clip within a state, without the guard.</summary>
    public void PlayAnimation(string anima) => animator.Play(anima);

    /// <summary>Whether the current state may be left for the given one. It also cleans up after the state being left.</summary>
    public bool CheckCanChageState(PlayerStateType type)
    {
        switch (stateType)
        {
            case PlayerStateType.Dead:
                return type is PlayerStateType.WillDead or PlayerStateType.Relive;
            case PlayerStateType.WillDead:
                return type == PlayerStateType.Relive;
            case PlayerStateType.Relive:
                return type == PlayerStateType.Move;
            case PlayerStateType.Attack:
                foreach (var attack in attacks)
                    attack.HidePhase();
                break;
            case PlayerStateType.RushAttack:
                if (adsorbSkillObj.Exists())
                    adsorbSkillObj.SetAdsorbEnd();
                playerRushAttack.HidePhase();
                break;
            case PlayerStateType.Sokoban when type != PlayerStateType.ClimbWall:
                SetRemoveSokobanBox();
                break;
            case PlayerStateType.Skill or PlayerStateType.SpecialSkill when type != PlayerStateType.SpecialSkill:
                ReleaseKickTarget();
                ReleaseCatch();
                break;
        }

        return true;
    }

    public override bool isNameWithCurStateStype() => stateType switch
    {
        PlayerStateType.Attack => animaInfo.Is(HeroClips.Attack[CurAttack]),
        PlayerStateType.QTE => CurQTEState == QTEStateType.NONE || animaInfo.Is(QteClip),
        _ => true,
    };

    /// <summary>Whether hero and pet may swap now.</summary>
    public bool isCanChangePlayer() =>
        curHp > 0 && stateType is not (PlayerStateType.Skill or PlayerStateType.FatalSkill or PlayerStateType.QTE
            or PlayerStateType.OpenDoor or PlayerStateType.RollLoop or PlayerStateType.SpecialSkill);

    /// <summary>Whether a boss may start a QTE or an enemy may grab the hero.</summary>
    public bool isCanBeInterrupt() =>
        stateType is not (PlayerStateType.Skill or PlayerStateType.RushAttack or PlayerStateType.FatalSkill
            or PlayerStateType.QTE or PlayerStateType.Bind or PlayerStateType.SpecialSkill);

    private string BeginJumpClip()
    {
        if (jumpCount > 0 && !AfterJumpAttack)
            return HeroClips.JumpUp[jumpCount];

        // A fall, which uses up the first jump.
        IsPlayerAlreadUp = true;
        jumpCount = Math.Max(jumpCount, 1);
        return HeroClips.JumpFly[0];
    }

    private string? ClipOf(PlayerStateType type) => type switch
    {
        PlayerStateType.WaitForIdle or PlayerStateType.DeadIn or PlayerStateType.ChangePlayer => null,
        PlayerStateType.InDoor or PlayerStateType.Organ => null,
        PlayerStateType.Attack => HeroClips.Attack[CurAttack],
        PlayerStateType.Skill => skills[CurSkill].isHavePre ? HeroClips.SkillPre[CurSkill] : HeroClips.Skill[CurSkill],
        PlayerStateType.JumpAttack => HeroClips.JumpAttack[CurJumpAttack],
        PlayerStateType.QTE => QteClip,
        PlayerStateType.Dead => BeDeadByHp ? "Dead2" : "Dead1",
        PlayerStateType.Hurt => HeroClips.Hurt[curHurtI + 1],
        PlayerStateType.Win => "Win0",
        PlayerStateType.OpenDoor when OpenDoorI != 0 => HeroClips.Open[OpenDoorI],
        PlayerStateType.OpenDoor => isOrganPosition ? "Open0_Open" : "Open0_Close",
        PlayerStateType.Bind => HeroClips.BindStart,
        PlayerStateType.BeBitten => HeroClips.BittenStart,
        PlayerStateType.WindAttract => HeroClips.WindIdle,
        PlayerStateType.Sokoban => HeroClips.SokobanReady,
        PlayerStateType.ClimbWall => HeightToClimb() <= ClimbWallPropertys[1].ClimbHight ? HeroClips.ClimbWallLow : HeroClips.ClimbWallHigh,
        PlayerStateType.RollLoop => HeroClips.RollLoop[rollLoopI],
        PlayerStateType.Plot => Enum.GetName(plotMoveType),

        // Every other clip is named after its state.
        _ => Enum.GetName(type),
    };
}
