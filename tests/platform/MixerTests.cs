/*
 * Renders short scores without a sound device and judges the samples. Start writes an instrument
 * and a score into a temporary folder, builds a mixer on it and plays one voice; Left then reads
 * the next stretch of sound and keeps one channel. Since reading moves the mixer on, successive
 * calls to Left continue where the last one stopped.
 */
namespace Vexmoor.Tests.Platform;

/// <summary>The mixer and the score format, on scores of plain sines.</summary>
public sealed class MixerTests : IDisposable
{
    private const string ConcertA = "key A4 major\ntune sine: 1";

    /// <summary>A little more than the sine's steepest step between two samples; a click is several times this.</summary>
    private const float SmoothStep = 0.016f;

    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("vexmoor-sound");

    public void Dispose() => content.Delete(recursive: true);

    /// <summary>
    /// The fourth case, traced: the seventh of B flat major is A, 880 Hz; an octave lower it is
    /// 440, and the flat sign takes it a semitone down to 415.
    /// </summary>
    [Theory]
    [InlineData(ConcertA, 1, 440)]
    [InlineData(ConcertA, 1.5f, 660)]
    [InlineData("key A4 minor\ntune sine: 3'", 1, 1047)]
    [InlineData("key Bb4 major\ntune sine octave=-1: 7_", 1, 415)]
    [InlineData("key A4 minor\nchords: 5M\nback sine: 3 - - -", 1, 415)]
    [InlineData("key C5 major\nchords: 6\nbass sine: 1 - - -", 1, 110)]
    public void NotesSoundAtTheirPitch(string score, float pitch, int hertz)
    {
        var (mixer, _) = Start(score, voice => voice.Pitch = pitch);

        float[] left = Left(mixer, 0.5);
        // One rise through zero marks one cycle. Half a second was read, so twice the count is the
        // frequency, and a single rise missed at an edge costs 2 Hz.
        int rises = left.Zip(left.Skip(1)).Count(pair => pair is ( <= 0, > 0));

        Assert.InRange(2 * rises, hertz - 3, hertz + 3);
    }

    [Fact]
    public void AVoiceFinishesByItselfUnlessItLoops()
    {
        var (mixer, once) = Start(ConcertA);
        var missing = new Voice(new AudioClip("Nothing"));
        mixer.Play(missing);
        Left(mixer, 1.5);
        Assert.True(once.Finished && missing.Finished);

        var looping = new Voice(once.Clip) { Loop = true };
        mixer.Play(looping);
        float[] rounds = Left(mixer, 2.5);
        Assert.False(looping.Finished);
        Assert.True(rounds[^1000..].Max() > 0.1f);
        Assert.InRange(SteepestStep(rounds), 0, 2 * SmoothStep);
    }

    [Theory]
    [InlineData("mute")]
    [InlineData("pause")]
    [InlineData("stop")]
    public void SilencingFadesWithoutAClick(string how)
    {
        var (mixer, voice) = Start(ConcertA);
        float[] before = Left(mixer, 0.1);
        (voice.Gain, voice.Paused, voice.Finished) = (how == "mute" ? 0 : 1, how == "pause", how == "stop");
        // Longer than the one-second score, so a muted voice runs to its end meanwhile.
        float[] after = Left(mixer, 1.5);
        // The lower bound proves that something sounded; silence would pass the upper one.
        Assert.InRange(SteepestStep([.. before, .. after]), 0.001f, SmoothStep);
        Assert.InRange(after[2000..].Max(), 0, 1e-6f);

        // Only the paused voice has kept its place.
        (voice.Gain, voice.Paused) = (1, false);
        Assert.Equal(how == "pause", Left(mixer, 0.1).Max() > 0.1f);
    }

    [Fact]
    public void AFloodOfEffectsNeitherClipsNorStopsTheMusicNorAllocates()
    {
        var (mixer, music) = Start(ConcertA, voice => voice.Loop = true);
        var buffer = new float[1000];
        List<Voice> effects = [.. Enumerable.Range(0, 100).Select(_ => new Voice(music.Clip))];
        foreach (Voice[] burst in effects.Chunk(20))
        {
            Array.ForEach(burst, mixer.Play);
            // Reading between bursts lets the mixer take in each batch before the next. It also
            // gets first-time allocations over with before the measured read below.
            mixer.Read(buffer);
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        mixer.Read(buffer);

        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // A peak above the knee shows that the limiter was at work, and 1 is the most a sample may
        // reach.
        Assert.InRange(buffer.Max(Math.Abs), Mixer.LimiterKnee, 1);
        Assert.False(music.Finished);
        // The music keeps one of the voices, which leaves the rest for effects.
        Assert.Equal(Mixer.MaxVoices - 1, effects.Count(effect => !effect.Finished));
    }

    [Theory]
    [InlineData("tune sine: 1 2 3 | 1 2 3 4")]
    [InlineData("tune sine: 1 q")]
    [InlineData("tune kazoo: 1")]
    [InlineData("tune sine loudness=2: 1")]
    [InlineData("form Z")]
    public void AFaultyScoreNamesItsLine(string score) =>
        Assert.Contains("Test.score:3", Assert.Throws<FormatException>(() => Start(score)).Message);

    private static float[] Left(Mixer mixer, double seconds)
    {
        // The cast comes before the doubling, so the length is even and left and right samples
        // stay paired.
        var stereo = new float[2 * (int)(seconds * Mixer.SampleRate)];
        mixer.Read(stereo);
        return [.. stereo.Where((_, index) => index % 2 == 0)];
    }

    private static float SteepestStep(float[] samples) => samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    private (Mixer, Voice) Start(string score, Action<Voice>? steer = null)
    {
        string folder = content.CreateSubdirectory("sound").FullName;
        File.WriteAllText(Path.Combine(folder, "instruments.txt"), "sine sustain=1 release=.02");
        File.WriteAllText(Path.Combine(folder, "Test.score"), "tempo 60\nroom 0\n" + score);
        var mixer = new Mixer(content.FullName);
        var voice = new Voice(new AudioClip("Test"));
        // Settings are applied before Play, so they hold from the first sample.
        steer?.Invoke(voice);
        mixer.Play(voice);
        return (mixer, voice);
    }
}
