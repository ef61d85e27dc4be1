namespace Vexmoor.Game.Pets;

// The scene's music and effects.
public sealed partial class ChongWuManager
{
    /// <summary>The channels of the music and of the effects.</summary>
    internal AudioChannel chongWuBGM = null!, chongWuYinXiao = null!;
    internal AudioClip[] chongWuYinYue = [];
    internal AudioClip henHao = null!, wanMei = null!, shiBai = null!;
    internal AudioClip shengLi = null!, taoPao = null!, timeDao = null!, xinTiao = null!;
    private int isJingYin;

    /// <summary>1 when the game was muted as the scene began.</summary>
    public int IsJingYin => isJingYin;

    /// <summary>Plays an effect.</summary>
    public void PlayChongWuYinXiao(AudioClip clip) => chongWuYinXiao.Play(clip);

    /// <summary>The sound of a good or great press.</summary>
    public void HenHao() => PlayChongWuYinXiao(henHao);

    /// <summary>The sound of a perfect press.</summary>
    public void HenBang() => PlayChongWuYinXiao(wanMei);

    /// <summary>The sound of a miss.</summary>
    public void DiuShi() => PlayChongWuYinXiao(shiBai);

    /// <summary>A heartbeat.</summary>
    public void XinTiaoSheng() => PlayChongWuYinXiao(xinTiao);

    public void PlayChongWuBGM() => chongWuBGM.Play(Rand.Cosmetic.Pick(chongWuYinYue));

    public void CloseChongWuBGM() => chongWuBGM.FadeTo(0, 1.5f);

    public void StopChongWuBGM()
    {
        if (chongWuBGM.IsPlaying)
            chongWuBGM.Pause();
    }

    private void StartSound()
    {
        isJingYin = MuteSetting.Stored;
        chongWuBGM.Mute = chongWuYinXiao.Mute = isJingYin == 1;
        if (isJingYin != 1)
            PlayChongWuBGM();
    }
}
