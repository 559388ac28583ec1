namespace Lumenar.Content.Chapters.Building;

// Pickups, camera cues, towers, the ship and the end of the road.
public sealed partial class ChapterScene
{
    // In the hero's health, by difficulty: the ship takes the blows of the waves that get past the hero. Hard's waves take longer to
    // clear, so its ship has longer to last; Heroic keeps Normal's, and losing the ship is much of that difficulty's wall.
    private static readonly float[] ShipHealth = [6, 8.5f, 6];

    // The ship leaves during the winning blow's slow motion, which stretches this to a third of a second.
    private static readonly float DipToShipSeconds = 0.33f * CameraRig.CloseUp().timeScale;

    public void AddHeal(Vector3 at, float share)
    {
        var pickup = Volume("Heal", at, length: 0.8f, height: 2);
        pickup.Add(new HpAdd { hpAdd = Health(share), hpAddEffect = PropEffects.Heal });
        PropLanterns.AddHealLantern(pickup);
    }

    public void AddLook(Vector3 at, Vector3 target) => Tripwire("Look ahead", at).Add(new ColliderCameraLook
    {
        target = Point("Sight", target),
        addPos = CameraRig.LookFrom(at, target) - target,
        stayTm = LookSeconds,
    });

    public void AddFraming(Vector3 at, float distance) => Tripwire("Framing", at).Add(new CameraDepthSet
    {
        isOnTriggle = true,
        cameraDistance = distance,
        cameraHeigh = CameraRig.Offset.Y * distance / CameraRig.Distance,
        cameraWidth = CameraRig.Offset.Z,
        cameraRotation = CameraRig.Angles,
    });

    public void AddGuide(Vector3 at, Vector3 target)
    {
        const int Legs = 5;
        const float Speed = 8;
        var guide = new Node("Guide", root) { Active = false };
        var route = Enumerable.Range(0, Legs + 1)
            .Select(leg => Point("Point", Vector3.Lerp(at, target, (float)leg / Legs) + new Vector3(0, 1.6f + leg % 2, 1), guide));
        var line = guide.Add(new GuidingLine
        {
            pathPointTFs = [.. route],
            timeValue = TimeValue.time,
            speed = Vector3.Distance(at, target) / Speed,
        });
        guide.Add(new SetGuide { guidingLine = line, target = PropLanterns.AddGuideLight(guide) });
        SwitchOn("Guide trigger", at, guide);
    }

    public void AddTower(Vector3 at)
    {
        var tower = Volume("Tower", at, length: 1.5f, height: 4);
        tower.Add(new DynamicBuilding { isForBoss = true, effect = PropTower.Add(tower, Colors), showTm = 0.15f });
    }

    public void AddShip(Vector3 berth)
    {
        var ship = Point("Ship", berth.WithX(PropShip.BerthX));
        var look = PropShip.Add(ship, Colors);
        var camera = CameraRig.AddCamera("Ship camera", root, CameraRig.CutsceneDepth);
        camera.Position = berth + new Vector3(12, 2.4f, 1);
        camera.Angles = new Vector3(-9, -82, 0);
        camera.Active = false;

        // The cut from the battle to the far side of the ship would be a jump; a moment of black makes it a scene change.
        new Node("Dip to black", camera).Add(new CameraBlackSet { ContinueTm = DipToShipSeconds });
        ship.Add(new CapsuleMover { Radius = 0.6f, Height = 2.4f, Center = new(0, 1.2f, 0) });
        ship.Add(new SpaceShip
        {
            roleBaseType = RoleBaseType.SpaceShip,
            baseHp = Health(ShipHealth[Difficulty]),
            hurtEffects = look.Damage,
            skinAbout = [look.Skin],
            winCamera = camera,
        });
    }

    public void AddRoadEnd(Vector3 at)
    {
        Volume("Road end", at + Vector3.UnitZ * Chapter.Margin / 2, Chapter.Margin, WallHeight).Add<RoadEndGoal>();
        PropLanterns.AddBeacon(Point("Beacon", at + Vector3.UnitZ * 2), Colors);
    }
}
