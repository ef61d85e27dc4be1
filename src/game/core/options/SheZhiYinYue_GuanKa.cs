namespace Vexmoor.Game.Core;

/// <summary>The hub's sound switch.</summary>
public sealed class SheZhiYinYue_GuanKa : SettingSwitch
{
    protected override string Caption => "声音";
    protected override int Off => XuanZeGuanKa.Instens.isJingYin;

    protected override void Switch(bool on)
    {
        if (on)
            XuanZeGuanKa.Instens.OpenBGM();
        else
            XuanZeGuanKa.Instens.CloseBGM();
    }
}
