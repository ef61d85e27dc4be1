/*
 * Binds the shared switch to the hub's own XuanZeGuanKa, so its isJingYin, not MusicManager's,
 * picks caption and look.
 */
namespace Vexmoor.Game.Core;

/// <summary>The hub's sound switch.</summary>
public sealed class SheZhiYinYue_GuanKa : SettingSwitch
{
    protected override string[] Captions => ["声音:开", "声音:关"];
    protected override int Off => XuanZeGuanKa.Instens.isJingYin;

    protected override void Switch(bool on)
    {
        if (on)
            XuanZeGuanKa.Instens.OpenBGM();
        else
            XuanZeGuanKa.Instens.CloseBGM();
    }
}
