namespace Vexmoor.Platform;

/// <summary>A node that places its children, or sizes itself, when something has changed.</summary>
internal interface ILayout
{
    void Arrange();
}
