/*
 * Builds the unlock panel with all its notices stacked in one place. OpenJieSuoNeiRong later makes
 * one of them active and shows the panel.
 */
namespace Vexmoor.Game.Core;

/// <summary>The panel that announces a newly opened part of the game.</summary>
public static class UnlockNoticeLayout
{
    public static Panel Build(out JieSuoXinNeiRong notices)
    {
        // The order must follow the component's Stages, since a notice is chosen by its index: the
        // first is for stage 11, the last for stage 50.
        notices = new JieSuoXinNeiRong
        {
            neiRong =
            [
                Notice("家园与铁匠铺", "回到地图建设家园，生产木材和矿石，\n再到铁匠铺锻造，提升装备的等级上限！", "Map/Home", "Map/Forge"),
                Notice("派遣大厅", "派工人前往已通关的关卡，\n即使不在线也能带回装备！", "Map/DispatchHall"),
                Notice("宠物巢穴", "在地图的草丛里捕捉同伴，\n携带属性克制的同伴，伤害翻倍！", "Map/PetNest", "ChongWuSprites/01_00"),
                Notice("精英难度", "从第1关起挑战精英难度，赢取全新装备。\n通关Kragmar殿的精英难度，开启地狱之门！",
                    "Map/KragmarHall", "Map/HellGate"),
            ],
        };
        // The component gets the whole panel to show and hide, so both ways of closing go through
        // CloseUI.
        return new Panel("解锁新内容", 920, 1060).ClosedBy(notices.CloseUI).Attach(notices).Out(out notices.UI_JieSuoNeiRongGO)
            .Body([Kit.Shine(600).At(0, 190), .. notices.neiRong, Kit.Button("知道了", notices.CloseUI, Tone.Green, 360).At(0, -410)]);
    }

    /// <summary>
    /// A single picture is drawn at 440; two are drawn at 380 each.
    /// </summary>
    private static Node Notice(string title, string text, params string[] pictures) => new Node().With(
        Kit.Row(0, pictures.Select(picture => Kit.Icon(picture, pictures.Length == 1 ? 440 : 380))).At(0, 200),
        Kit.Heading(title, 60).At(0, -90),
        Kit.Message(text, 820, 160, 36).At(0, -226));
}
