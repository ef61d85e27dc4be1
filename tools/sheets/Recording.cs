namespace Vexmoor.Tools;

/// <summary>Plays a sound through the real mixer, into memory or a file.</summary>
public static class Recording
{
    private const int Channels = 2;
    private const double TailSeconds = 1.5;

    /// <summary>The first seconds of a sound, left and right in turn.</summary>
    public static float[] Render(string contentDirectory, string path, double seconds)
    {
        var mixer = new Mixer(contentDirectory);
        mixer.Play(new Voice(new AudioClip(path)));
        var samples = new float[(int)(seconds * Mixer.SampleRate) * Channels];
        mixer.Read(samples);
        return samples;
    }

    /// <summary>Writes one round of a sound and its dying away as a 16-bit WAV.</summary>
    public static void Write(string contentDirectory, string path, string file)
    {
        float[] samples = Render(contentDirectory, path, SoundLibrary.For(contentDirectory).Find(path)!.Seconds + TailSeconds);
        int bytes = samples.Length * sizeof(short);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var wav = new BinaryWriter(File.Create(file));
        wav.Write("RIFF"u8);
        wav.Write(36 + bytes);
        wav.Write("WAVEfmt "u8);
        wav.Write(16);
        wav.Write((short)1);
        wav.Write((short)Channels);
        wav.Write(Mixer.SampleRate);
        wav.Write(Mixer.SampleRate * Channels * sizeof(short));
        wav.Write((short)(Channels * sizeof(short)));
        wav.Write((short)16);
        wav.Write("data"u8);
        wav.Write(bytes);
        foreach (float sample in samples)
            wav.Write((short)(sample * short.MaxValue));
        Console.WriteLine(file);
    }
}
