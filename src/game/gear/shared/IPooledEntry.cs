namespace Vexmoor.Game.Gear;

/// <summary>A row or an icon of a list whose entries are reused.</summary>
public interface IPooledEntry
{
    /// <summary>Hides the entry and returns it to its list's pool.</summary>
    void YinCang();
}
