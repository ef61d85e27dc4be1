namespace Vexmoor.Tools;

/// <summary>Sets up a demanding situation and has the meter measure it.</summary>
public interface IBench
{
    void Run(Meter meter);
}
