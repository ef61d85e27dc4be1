/*
 * Plays the hub's music, pet music and pet sounds on separate channels under one mute switch.
 * Opening or closing the sound stores the setting and passes the same value to ApplyMute, which
 * sets the three channels together. isJingYin mirrors that value for code with a channel of its
 * own, such as YanHua.
 */
namespace Vexmoor.Game.Core;

// The hub's three channels and its mute switch.
public sealed partial class XuanZeGuanKa
{
    /// <summary>1 while muted.</summary>
    public int isJingYin;

    internal readonly AudioChannel BGM = new() { Loop = true }, chongWuBGM = new() { Loop = true }, chongWuYinXiao = new();
    internal AudioClip[] chongWuYinYue = [];
    internal AudioClip xinTiao = null!;

    public int IsJingYin => isJingYin;

    public void CloseBGM() => ApplyMute(MuteSetting.Stored = 1);

    public void OpenBGM() => ApplyMute(MuteSetting.Stored = 0);

    public void PlayChongWuBGM() => chongWuBGM.Play(Rand.Cosmetic.Pick(chongWuYinYue));

    public void CloseChongWuBGM() => chongWuBGM.FadeTo(0, 1.5f);

    public void StopChongWuBGM()
    {
        if (chongWuBGM.IsPlaying)
            chongWuBGM.Pause();
    }

    /// <summary>Goes back from the pet music to the hub's, and lifts the curtain.</summary>
    public void CloseChongWuSence()
    {
        BGM.FadeTo(1, 2.5f);
        chongWuBGM.FadeTo(0, 2.5f);
        StopChongWuBGM();
        chongWuUI.Hide();
    }

    public void PlayChongWuYinXiao(AudioClip clip) => chongWuYinXiao.Play(clip);

    /// <summary>Plays the heartbeat.</summary>
    public void XinTiaoSheng() => PlayChongWuYinXiao(xinTiao);

    private void StartMusic()
    {
        // The stored mute is applied before playing, so a muted player hears no first notes.
        ApplyMute(MuteSetting.Stored);
        BGM.Play();
    }

    /// <summary>
    /// A new hub channel must be added to this chain, or the switch will not reach it.
    /// </summary>
    private void ApplyMute(int muted)
    {
        isJingYin = muted;
        BGM.Mute = chongWuBGM.Mute = chongWuYinXiao.Mute = muted == 1;
    }
}
