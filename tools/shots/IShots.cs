namespace Vexmoor.Tools;

/// <summary>Walks through a group of screens and photographs each.</summary>
public interface IShots
{
    void Take(Camera camera);
}
