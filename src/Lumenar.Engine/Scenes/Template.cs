namespace Lumenar.Engine.Scenes;

/// <summary>
/// A named recipe for a tree. Each copy is built anew, so its references point into itself, and wakes only when it is whole.
/// </summary>
public sealed class Template(string name, Func<Node> build)
{
    private static readonly PerWorld<Dictionary<Template, Node>> Prototypes = new(() => []);

    public string Name { get; } = name;

    /// <summary>A copy outside every scene that never wakes, for reading authored values.</summary>
    public Node Prototype
    {
        get
        {
            if (!Prototypes.Value.TryGetValue(this, out var prototype))
            {
                Prototypes.Value[this] = prototype = World.Current.BuildAsleep(build);
                prototype.Name = Name;
            }

            return prototype;
        }
    }

    public Node Create() => Create(place: null);

    public Node Create(Vector3 position, Quaternion rotation) => Create(copy =>
    {
        copy.Position = position;
        copy.Rotation = rotation;
    });

    /// <summary>A copy under <paramref name="parent"/>, with the authored pose as its local one.</summary>
    public Node Create(Node parent) => Create(copy => copy.SetParent(parent, keepWorld: false));

    public override string ToString() => Name;

    private Node Create(Action<Node>? place)
    {
        Node copy = null!;
        World.Current.Build(() =>
        {
            copy = build();
            copy.Name = Name + "(Copy)";
            place?.Invoke(copy);
        });
        return copy;
    }
}
