namespace Vexmoor.Platform;

/// <summary>Whatever turns voices into sound.</summary>
public interface IAudioOutput
{
    void Play(Voice voice);
}
