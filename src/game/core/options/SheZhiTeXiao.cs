/*
 * Serves two settings with one class, ID choosing which PlayerDataModel flag is read and which
 * pair of methods changes it. Any ID other than 0 means floating texts.
 */
namespace Vexmoor.Game.Core;

/// <summary>The switch of the graphic effects (<see cref="ID"/> 0) or of the floating texts.</summary>
public sealed class SheZhiTeXiao : SettingSwitch
{
    public int ID;

    protected override string[] Captions => ID == 0 ? ["图形特效:开", "图形特效:关"] : ["文本特效:开", "文本特效:关"];
    protected override int Off => ID == 0 ? PlayerDataModel.isTeXiao : PlayerDataModel.isWenBenTeXiao;

    protected override void Switch(bool on)
    {
        PlayerDataModel player = PlayerDataModel.GetInstance();
        // With ID 1 and a flag of 1 (off), a click passes on = true and picks OpenTeXiao_WenBen.
        Action change = (ID, on) switch
        {
            (0, true) => player.OpenTeXiao,
            (0, false) => player.CloseTeXiao,
            (_, true) => player.OpenTeXiao_WenBen,
            (_, false) => player.CloseTeXiao_WenBen,
        };
        change();
    }
}
