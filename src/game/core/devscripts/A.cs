// The developers' scratch scripts have a namespace of their own, which nothing imports: no scene places them.
namespace Vexmoor.Game.Core.DevScripts;

/// <summary>Logs when it is constructed and finalised.</summary>
public sealed class A
{
    public int s;

    public A() => Log.Info("构造");

    public A(A other) => s = other.s;

    // Finalisers run on a thread of their own, which has no game and so no game log.
    ~A() => System.Diagnostics.Trace.WriteLine("溪沟");
}
