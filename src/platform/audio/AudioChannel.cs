namespace Vexmoor.Platform;

/// <summary>Plays one clip at a time. It stops when its node is hidden or its scene ends.</summary>
public sealed class AudioChannel : Component
{
    private Voice? voice;
    private Job? fade;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set => Change(ref field, value); }
    public bool Mute { get; set => Change(ref field, value); }
    public float Volume { get; set => Change(ref field, value); } = 1;
    public float Pitch { get; set => Change(ref field, value); } = 1;
    public bool IsPlaying => voice is { Finished: false, Paused: false };

    /// <summary>Plays a clip from its start.</summary>
    public void Play(AudioClip clip)
    {
        Clip = clip;
        Stop();
        Play();
    }

    /// <summary>Plays <see cref="Clip"/>: from where it was paused, else from its start.</summary>
    public void Play()
    {
        if (voice is { Paused: true, Finished: false } && voice.Clip == Clip)
        {
            voice.Paused = false;
            return;
        }

        Stop();
        if (Clip is null)
            return;
        voice = new Voice(Clip);
        Steer();
        Runtime.Current.Options.Audio?.Play(voice);
    }

    public void Pause() => voice?.Paused = true;

    public void Stop() => voice?.Finished = true;

    /// <summary>Moves the volume over scaled seconds, replacing a fade under way.</summary>
    public void FadeTo(float volume, float seconds)
    {
        fade?.Cancel();
        fade = Tween(Volume, volume, seconds, value => Volume = value);
    }

    protected internal override void OnDisable() => Stop();

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Steer();
    }

    private void Steer()
    {
        if (voice is not null)
            (voice.Loop, voice.Gain, voice.Pitch) = (Loop, Mute ? 0 : Volume, Pitch);
    }
}
