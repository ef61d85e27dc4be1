namespace Vexmoor.Game.Gear;

/// <summary>A tab that lists pooled entries for the current subject.</summary>
public abstract class ListTab<TEntry> : Component, GengXinNeiRong where TEntry : Component, IPooledEntry
{
    /// <summary>The parent of the entries.</summary>
    internal Node FuJi = null!;

    public void GengXin()
    {
        FuJi.ReturnEntries<TEntry>();
        AddEntries();
    }

    protected abstract void AddEntries();
}
