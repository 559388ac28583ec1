namespace Lumenar.Content.Models;

/// <summary>
/// A jointed body: named bones, each carrying rigid pieces. It faces +z with its feet at height 0, so its right side is +x.
/// Keep a rig in a static field: its mesh is built once, and every figure made from it shares that.
/// </summary>
public sealed class Rig
{
    public const string Right = "R";
    public const string Left = "L";

    private readonly List<Joint> joints = [];
    private readonly Lazy<Mesh> mesh;

    public Rig(string name)
    {
        Name = name;
        mesh = new Lazy<Mesh>(BuildMesh);
    }

    public string Name { get; }

    public Mesh Mesh => mesh.Value;

    private IEnumerable<Joint> DressedJoints => joints.Where(joint => joint.Pieces.Count > 0);

    public bool Has(string bone) => joints.Exists(joint => joint.Name == bone);

    /// <summary>Adds a bone. Its place and rest angles are relative to its parent (none: the figure), its pieces to itself.</summary>
    public Rig Bone(string name, string? parent, Vector3 at, Action<MeshBuilder>? pieces = null, Vector3 angles = default)
    {
        if (Has(name))
            throw new ArgumentException($"The rig {Name} already has a bone {name}.");

        joints.Add(new Joint(name, parent is null ? null : Find(parent).Name, at, angles, []));
        return pieces is null ? this : Attach(name, pieces);
    }

    /// <summary>Adds name + "R" as described and its mirror image name + "L". A parent that is a pair is named without its side.</summary>
    public Rig Pair(string name, string? parent, Vector3 at, Action<MeshBuilder>? pieces = null, Vector3 angles = default)
    {
        Bone(name + Right, ParentOn(Right), at, null, angles);
        Bone(name + Left, ParentOn(Left), at.WithX(-at.X), null, angles * new Vector3(1, -1, -1));
        return pieces is null ? this : Attach(name, pieces);

        string? ParentOn(string side) => parent is null || Has(parent) ? parent : parent + side;
    }

    /// <summary>A bare node on which to hang a weapon, an effect or a hit box.</summary>
    public Rig Socket(string name, string? parent, Vector3 at, Vector3 angles = default) => Bone(name, parent, at, null, angles);

    /// <summary>Adds more pieces to a bone, or to both bones of a pair, so that one bare skeleton can be dressed in many ways.</summary>
    public Rig Attach(string bone, Action<MeshBuilder> pieces)
    {
        if (!Has(bone) && Has(bone + Right))
            return Attach(bone + Right, pieces).Attach(bone + Left, builder => builder.Group(pieces).Scale(-1, 1, 1));

        Find(bone).Pieces.Add(pieces);
        return this;
    }

    /// <summary>Makes the figure's node, its bones below that, and the one outlined visual that draws them all.</summary>
    public Figure Create(Node? parent = null, Surface? surface = null)
    {
        var root = new Node(Name, parent);
        var bones = new Dictionary<string, Node>();
        foreach (var joint in joints)
        {
            var above = joint.Parent is null ? root : bones[joint.Parent];
            bones[joint.Name] = new Node(joint.Name, above) { LocalPosition = joint.Position, LocalAngles = joint.Angles };
        }

        var visual = root.Add(new MeshVisual
        {
            Mesh = Mesh,
            Bones = [.. DressedJoints.Select(joint => bones[joint.Name])],
            Surface = surface ?? Surface.Outlined(),
        });
        return new Figure(root, visual, bones);
    }

    private Joint Find(string bone) =>
        joints.Find(joint => joint.Name == bone) ?? throw new ArgumentException($"The rig {Name} has no bone {bone}.");

    private Mesh BuildMesh()
    {
        if (DressedJoints.Count() > MeshVisual.MaxBones)
            throw new InvalidOperationException($"The rig {Name} has pieces on more than {MeshVisual.MaxBones} bones.");

        return Mesh.Merge(DressedJoints.Select((joint, index) =>
        {
            var part = MeshBuilder.Make(builder => joint.Pieces.ForEach(describe => describe(builder)));
            part.BoneIndices = [.. Enumerable.Repeat((byte)index, part.Vertices.Length)];
            return (part, Matrix4x4.Identity);
        }));
    }

    private sealed record Joint(string Name, string? Parent, Vector3 Position, Vector3 Angles, List<Action<MeshBuilder>> Pieces);
}

/// <summary>One copy of a rig. Index it by name for a bone or a socket.</summary>
public sealed record Figure(Node Node, MeshVisual Visual, IReadOnlyDictionary<string, Node> Bones)
{
    public Node this[string bone] => Bones[bone];
}
