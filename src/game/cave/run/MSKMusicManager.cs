/*
 * Plays the cave's music and sounds over three channels: one that loops music, one for the
 * monsters and one for the companions. The public play methods each choose a list of clips and a
 * channel, and all end in Play, which does nothing when muted and otherwise picks a clip at
 * random. OnCreate registers the object and reads the mute setting before OnStart asks for the
 * first music.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The cave's music and sounds. The mute setting is read once, as the scene starts.</summary>
public sealed class MSKMusicManager : Component
{
    /// <summary>The channel of the music.</summary>
    internal readonly AudioChannel audioSource = new() { Loop = true };

    /// <summary>The channels of the monsters' and of the companions' sounds.</summary>
    internal readonly AudioChannel yinXiaoSource_GuaiWu = new(), yinXiaoSource_ChongWu = new();

    private readonly AudioClip[] moShiKuBGM = Clips("BGM/Cave");
    private readonly AudioClip[] lingZhuBGM = Clips("BGM/Lord");
    private readonly AudioClip[] waKuangMusic = Clips("Cave/Mine_00", "Cave/Mine_01", "Cave/Mine_02");
    /// <summary>
    /// Shares its clip with the ore blows above, so damage to the pick can sound like one of them.
    /// </summary>
    private readonly AudioClip[] moGaoSunHuai = Clips("Cave/Mine_02");
    private readonly AudioClip[] chongWuHitMusic = Clips("Cave/CompanionBlow_00", "Cave/CompanionBlow_01");
    private readonly AudioClip[] guaiWuHitMusic = Clips("Cave/MonsterBlow_00", "Cave/MonsterBlow_01");
    private readonly AudioClip[] shengLiMusic = Clips("Cave/Victory");
    /// <summary>
    /// Zero lets sound through; any other value mutes it.
    /// </summary>
    private int isJingYin;

    public static MSKMusicManager Instens => Run.Get<MSKMusicManager>();

    public void SuiJiPlayBGM() => Play(audioSource, moShiKuBGM);
    public void SuiJiPlayLingZhuBGM() => Play(audioSource, lingZhuBGM);
    /// <summary>
    /// Goes straight to the channel, so it works whatever the mute setting is.
    /// </summary>
    public void StopBGM() => audioSource.Stop();

    /// <summary>Victory.</summary>
    public void PlayShengYi() => PlayYinXiao_GW(shengLiMusic);

    /// <summary>A blow on an ore.</summary>
    public void PlayWaKuang() => PlayYinXiao_GW(waKuangMusic);

    /// <summary>Damage to the pick.</summary>
    public void MoGaoSunHuai() => PlayYinXiao_GW(moGaoSunHuai);

    public void GuaiWuHitYinXiao() => PlayYinXiao_GW(guaiWuHitMusic);
    public void ChongWuHitYinXiao() => PlayYinXiao_CW(chongWuHitMusic);
    /// <summary>
    /// Also carries the victory, ore and pick sounds, not just those of monsters.
    /// </summary>
    public void PlayYinXiao_GW(AudioClip[] clips) => Play(yinXiaoSource_GuaiWu, clips);
    public void PlayYinXiao_CW(AudioClip[] clips) => Play(yinXiaoSource_ChongWu, clips);

    protected override void OnCreate()
    {
        Run.Register(this);
        isJingYin = MuteSetting.Stored;
    }

    protected override void OnStart() => SuiJiPlayBGM();

    /// <summary>
    /// Names are relative to the sound folder: "BGM/Cave" loads "Sounds/BGM/Cave".
    /// </summary>
    private static AudioClip[] Clips(params string[] names) => [.. names.Select(name => Resources.Clip("Sounds/" + name))];

    /// <summary>
    /// The single gate for muting; a sound played on a channel directly would ignore the setting.
    /// </summary>
    private void Play(AudioChannel source, AudioClip[] clips)
    {
        if (isJingYin == 0)
            source.Play(Rand.Cosmetic.Pick(clips));
    }
}
