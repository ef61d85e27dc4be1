// Kept out of the imported namespaces, where it would clash with the line widget that it draws with.
namespace Vexmoor.Game.Core.Tethers;

/// <summary>Keeps a line stretched between two objects.</summary>
public sealed class Line : Component
{
    private const float WorldWidth = 0.05f;

    public Node? gameObject1, gameObject2;
    private Platform.Line line = null!;

    protected override void OnStart() => line = Node.Add(new Platform.Line { Width = WorldWidth * WorldUnit.OnCanvas });

    protected override void OnUpdate()
    {
        if (gameObject1 is not null && gameObject2 is not null)
            (line.From, line.To) = (line.ToLocal(gameObject1.CanvasPosition), line.ToLocal(gameObject2.CanvasPosition));
    }
}
