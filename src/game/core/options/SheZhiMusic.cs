/*
 * Binds the shared switch to MusicManager: isJingYin picks the look, and since Paint rereads it
 * after a click, Switch must change it.
 */
namespace Vexmoor.Game.Core;

/// <summary>The battle's sound switch.</summary>
public sealed class SheZhiMusic : SettingSwitch
{
    protected override string[] Captions => ["声音:开", "声音:关"];
    protected override int Off => MusicManager.instance.isJingYin;

    protected override void Switch(bool on)
    {
        if (on)
            MusicManager.instance.HuiFuMusic();
        else
            MusicManager.instance.JingYinMusic();
    }
}
