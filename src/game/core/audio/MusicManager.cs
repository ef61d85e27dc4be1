/*
 * Plays the battle's music and effects through a fixed set of channels that share one node with
 * the service. The first instance to be created registers itself, keeps its node across scene
 * loads and applies the stored mute. A later instance finds it in OnCreate, hands control back to
 * it through ReturnToBattle and destroys itself. Outside the battle scene OnUpdate stops the
 * channels once and sets silenced, which tells ReturnToBattle to start a new track.
 */
namespace Vexmoor.Game.Core;

/// <summary>The battle's music and effect channels. It survives scene loads and is silent outside the battle.</summary>
public sealed class MusicManager : Component
{
    public const string jingYinKey = MuteSetting.Key;
    /// <summary>
    /// The randomised effects draw their pitch between these two bounds, five percent either side
    /// of normal, so a repeated clip varies a little.
    /// </summary>
    public const float lowPitchRange = 0.95f;
    public const float highPitchRange = 1.05f;
    /// <summary>
    /// Upper bound of the draw in SetBGM, which writes the number with two digits: a draw of 7
    /// loads BGM_ZD_07.
    /// </summary>
    private const int BattleTracks = 26;

    /// <summary>1 while muted.</summary>
    public int isJingYin;

    /// <summary>
    /// A channel must also be listed in Channels, because attaching, muting and stopping go through
    /// that list.
    /// </summary>
    internal readonly AudioChannel musicSource = new(), tapSource01 = new();
    internal readonly AudioChannel hitSource01 = new(), hitSource02 = new(), hitSource03 = new(), hitSource04 = new();
    internal readonly AudioChannel hitSource05 = new(), hitSource06 = new(), hitSource07 = new();
    internal readonly AudioChannel jiNengSource01 = new(), bossSource01 = new(), huiFuSource01 = new();
    internal readonly AudioChannel playerSource_GongJi = new(), playerSource_JiNeng = new();
    internal readonly AudioChannel playerSource_ShouShang = new(), playerSource_SiWang = new();
    private readonly AudioClip tongGuanYinYue = Resources.Clip("Sounds/BGM/StageClear");
    private readonly AudioClip gameOverYinYue = Resources.Clip("Sounds/BGM/GameOver");
    /// <summary>
    /// True from the moment the channels are stopped outside the battle until ReturnToBattle, so
    /// the stop is not repeated every frame.
    /// </summary>
    private bool silenced;

    public static MusicManager instance => Run.Get<MusicManager>();

    public int IsJingYin => isJingYin;

    /// <summary>
    /// Built on first access and then reused, so Build, Init and OnUpdate work on the same list.
    /// </summary>
    internal List<AudioChannel> Channels => field ??=
    [
        musicSource, tapSource01, hitSource01, hitSource02, hitSource03, hitSource04, hitSource05, hitSource06, hitSource07,
        jiNengSource01, bossSource01, huiFuSource01,
        playerSource_GongJi, playerSource_JiNeng, playerSource_ShouShang, playerSource_SiWang,
    ];

    /// <summary>The service on an object of its own, for the battle scene to place.</summary>
    public static Node Build()
    {
        var service = new MusicManager();
        // The service and its channels go onto one node, so keeping or destroying that node takes
        // them all along.
        return service.Channels.Aggregate(new Node("Music").Attach(service), (node, channel) => node.Attach(channel));
    }

    /// <summary>Applies the stored mute setting.</summary>
    public void Init()
    {
        isJingYin = MuteSetting.Stored;
        // Any other stored value is still copied to isJingYin but leaves the channels' mute as it
        // was.
        if (isJingYin is 0 or 1)
            Channels.ForEach(channel => channel.Mute = isJingYin == 1);
    }

    /// <summary>Loops a random battle track.</summary>
    public void SetBGM() => PlayMusic(Resources.Clip($"Sounds/BGM/BGM_ZD_{Rand.Cosmetic.Range(0, BattleTracks):00}"), loop: true);

    /// <summary>Plays the stage-clear music.</summary>
    public void ShengLiBGM() => PlayMusic(tongGuanYinYue, loop: false);

    public void GameOverBGM() => PlayMusic(gameOverYinYue, loop: false);

    public void PlaySingle_01(AudioClip clip) => tapSource01.Play(clip);

    public void PlaySingle_Hit_01(AudioClip clip) => hitSource01.Play(clip);

    public void PlaySingle_Hit_02(AudioClip clip) => hitSource02.Play(clip);

    public void PlaySingle_Hit_03(AudioClip clip) => hitSource03.Play(clip);

    public void PlaySingle_Hit_04(AudioClip clip) => hitSource04.Play(clip);

    public void PlaySingle_Hit_05(AudioClip clip) => hitSource05.Play(clip);

    public void PlaySingle_Hit_06(AudioClip clip) => hitSource06.Play(clip);

    public void PlaySingle_Hit_07(AudioClip clip) => hitSource07.Play(clip);

    public void PlaySingle_JiNeng_01(AudioClip clip) => jiNengSource01.Play(clip);

    public void PlaySingle_Boss_01(AudioClip clip) => bossSource01.Play(clip);

    public void PlaySingle_HuiFu_01(AudioClip clip) => huiFuSource01.Play(clip);

    public void PlaySingle_Player_SiWang(AudioClip clip) => playerSource_SiWang.Play(clip);

    public void RandomizeSfx_01(params IReadOnlyList<AudioClip> clips) => PlayAny(tapSource01, clips);

    public void RandomizeSfx_Hit_01(params IReadOnlyList<AudioClip> clips) => PlayAny(hitSource01, clips);

    public void RandomizeSfx_PlayerHit(params IReadOnlyList<AudioClip> clips) => PlayAny(playerSource_GongJi, clips);

    public void RandomizeSfx_PlayerJiNeng(params IReadOnlyList<AudioClip> clips) => PlayAny(playerSource_JiNeng, clips);

    public void RandomizeSfx_PlayerShouShang(params IReadOnlyList<AudioClip> clips) => PlayAny(playerSource_ShouShang, clips);

    /// <summary>Mutes, and remembers it.</summary>
    public void JingYinMusic() => StoreMute(1);

    /// <summary>Unmutes, and remembers it.</summary>
    public void HuiFuMusic() => StoreMute(0);

    protected override void OnCreate()
    {
        // A battle scene loaded again brings its own copy. This copy leaves before registering, so
        // the channels that are already playing stay the ones in use.
        if (Run.Find<MusicManager>() is { } first)
        {
            first.ReturnToBattle();
            Node.Hide();
            Node.Destroy();
            return;
        }

        Run.Register(this);
        Scenes.Keep(Node);
        Init();
    }

    protected override void OnStart() => SetBGM();

    protected override void OnUpdate()
    {
        if (silenced || Scenes.ActiveName == SceneNames.Battle)
            return;
        silenced = true;
        Channels.ForEach(channel => channel.Stop());
    }

    private static void PlayAny(AudioChannel channel, IReadOnlyList<AudioClip> clips)
    {
        // One clip is drawn from those passed in, and the pitch is set before the clip starts.
        AudioClip clip = Rand.Cosmetic.Pick(clips);
        channel.Pitch = Rand.Cosmetic.Range(lowPitchRange, highPitchRange);
        channel.Play(clip);
    }

    private void ReturnToBattle()
    {
        // The hub's switch may have changed the setting in the meantime.
        Init();
        // If no frame ran in another scene, the channels were never stopped, and the music carries
        // on instead of changing track.
        if (silenced)
            SetBGM();
        silenced = false;
    }

    private void PlayMusic(AudioClip clip, bool loop)
    {
        // Set on each call because the stage-clear and game-over music share this channel with the
        // looping battle track and would otherwise inherit its loop.
        musicSource.Loop = loop;
        musicSource.Play(clip);
    }

    private void StoreMute(int muted)
    {
        // The value is stored first because Init reads it back from MuteSetting to set the
        // channels.
        MuteSetting.Stored = muted;
        Init();
    }
}
