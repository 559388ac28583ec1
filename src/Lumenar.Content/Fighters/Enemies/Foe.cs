namespace Lumenar.Content.Fighters.Enemies;

/// <summary>One kind of enemy, as waves, checks and the gallery know it.</summary>
public sealed class Foe
{
    private readonly Lazy<IFoeDesign> design;

    private Foe(string name, EnemyType type, Func<IFoeDesign> describe)
    {
        Name = name;
        Type = type;
        design = new Lazy<IFoeDesign>(describe);
        Template = new Template(name, () => design.Value.Build(this));
    }

    public string Name { get; }

    /// <summary>Its id in the monster table.</summary>
    public EnemyType Type { get; }

    /// <summary>Pooled. Its copies start switched off.</summary>
    public Template Template { get; }

    public RoleBaseType Role => design.Value.Role;
    public bool IsBoss => Role == RoleBaseType.Boss;
    public Rig Rig => design.Value.Rig;
    public float Height => design.Value.Height;

    /// <summary>The description runs once, when the kind is first used, so it may name other kinds.</summary>
    public static Foe Of<TEnemy>(string name, EnemyType type, Func<FoeDesign<TEnemy>> describe)
        where TEnemy : Enemy, new() => new(name, type, describe);

    public static implicit operator Template(Foe foe) => foe.Template;

    public override string ToString() => Name;
}

internal interface IFoeDesign
{
    RoleBaseType Role { get; }
    Rig Rig { get; }
    float Height { get; }

    Node Build(Foe foe);
}
