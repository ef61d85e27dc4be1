namespace Vexmoor.Game.Cave;

/// <summary>A creature's skills at one rarity, by name ("wu" for none), and the seconds between casts.</summary>
public sealed class MoWuJiNeng
{
    public string[] JiNengStr = [];
    public float JiNengCD;
}
