namespace Lumenar.Content.Chapters.Building;

// Switches, gates, lasers and ice.
public sealed partial class ChapterScene
{
    public const float SwitchReach = 1.2f;
    public const float LaserWidth = 0.5f;

    /// <summary>What a switch works is out of sight from this far, so the camera goes to it.</summary>
    private const float OutOfSight = 6.5f;

    private const float LookSeconds = 1.4f;

    // A look started by a switch takes a second each way.
    private const float LookTravelSeconds = 2;
    private const float LaserDamage = 0.06f;
    private const float IceDamage = 0.03f;
    private const float LaserOnSeconds = 1.3f;
    private const float LaserOffSeconds = 1.7f;

    /// <summary>A lever that can be pulled once.</summary>
    public void AddSwitch(Vector3 at, OrganType kind, Node worked, Node? parent = null)
    {
        var node = Volume("Switch", at, SwitchReach, height: 1, parent);
        var needsLook = worked.Position.Z - at.Z > OutOfSight;
        node.Add(new Organ
        {
            organType = kind,
            OrganTf = worked,
            IsActive = true,
            isHaveAnima = true,
            organAnimas = [PropSwitches.AddLever(node, Colors)],
            kaiGuanAudio = Sfx.Switch,
            isNeedCamera = needsLook,
            CameraLookTF = needsLook ? SwitchLook(worked, at) : null,
        });
    }

    public Node AddGate(Vector3 at)
    {
        var gate = Point("Gate", at);
        Wall(PropGates.Blocker, at, gate);
        gate.Add(new OrganDoor { doorAnimator = PropGates.AddPortcullis(gate, Colors), organDoorAudio = Sfx.DoorOpen });
        return gate;
    }

    public Node AddLaserFence(Vector3 at)
    {
        // Wider than its wall, so that leaning on the fence hurts.
        var (frame, beams) = Laser(at, WallThickness + 0.2f);
        Wall("Fence", at, beams);

        // The hum is heard everywhere, so it starts only when the hero is near, and ends with the beams.
        const float Earshot = 10;
        var hum = new Node("Hum", beams) { Active = false };
        hum.Add(new SetOrganAudioLoop { organAudio = Sfx.FenceHumLoop });
        SwitchOn("Earshot", at - Vector3.UnitZ * Earshot, hum);
        frame.Add(new DamageOrgan { IceZone = beams });
        return frame;
    }

    /// <summary>Later places of a row come on later, so that the gap travels with a running hero.</summary>
    public void AddBlinkingLaser(Vector3 at, int place)
    {
        const float Stagger = 0.8f;
        var (frame, beams) = Laser(at, LaserWidth);
        frame.Add(new OrganSetIntervalShow
        {
            damageOrgan = beams,
            delayShowTm = place * Stagger,
            continueShowTm = LaserOnSeconds,
            nextShowIntervalTm = LaserOffSeconds,
        });
    }

    public Node AddIce(Vector3 start, float length)
    {
        var middle = start + Vector3.UnitZ * length / 2;
        var vents = Point("Ice", middle);
        var frost = Volume("Frost", middle, length, height: 0.4f, vents);
        PropHazards.AddIce(vents, frost, length, Colors);
        frost.Add(new OrganDamage
        {
            animaPoint = new() { Value = Health(IceDamage), attackbuff = AttackBuff.AttackSlowDown, hitAC = Sfx.IceFreeze },

            // The hero's debuff rate is read from here.
            specialAttack = new() { specialTypeRate = 1 },
            delayCd = 0,
            stayTm = EnemyCreat.Forever,
        });
        vents.Add(new DamageOrgan { IceZone = frost });
        return vents;
    }

    private (Node Frame, Node Beams) Laser(Vector3 at, float width)
    {
        var frame = Point("Laser", at);
        var beams = Volume("Beams", at, width, PropHazards.LaserHeight, frame);
        PropHazards.AddLaser(frame, beams, Colors);
        beams.Add(new OrganDamage
        {
            animaPoint = new()
            {
                Value = Health(LaserDamage),
                hitAC = Sfx.Spikes,
                IsCameraShake = true,
                shakeNowStrength = 0.15f,
                nowAttenuation = 0.6f,
                nowMinStrehgth = 0.04f,
                durtion = 0.03f,
            },
            delayCd = 0.1f,
            attackCD = 0.7f,
            stayTm = EnemyCreat.Forever,
        });
        return (frame, beams);
    }

    /// <summary>The look at what a switch works, for a hero who stays at the switch until the look is over.</summary>
    private Node SwitchLook(Node target, Vector3 held)
    {
        var look = new Node("Look", root) { Active = false };
        var addPos = target.ToLocal(CameraRig.LookFrom(held, target.Position));
        look.Add(new SetCameraLook { target = target, addPos = addPos, stayTm = LookSeconds });
        look.Add(new autoDestroy { t = LookSeconds + LookTravelSeconds });
        return look;
    }
}
