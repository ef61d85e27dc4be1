namespace Vexmoor.Game.Pets;

/// <summary>Shows the battle's pet panel while a pet is carried.</summary>
public sealed class ChongWuZhanDou : Component
{
    /// <summary>The panel, which carries the <see cref="ChongWuGongJi"/>.</summary>
    internal Node UIGO = null!;

    /// <summary>Brings a running battle in line with a change of the carried pet; elsewhere it does nothing.</summary>
    public static void FollowCarriedPet()
    {
        if (Scenes.ActiveName != SceneNames.Battle)
            return;

        GameManager.instance.XieDaiChongWuUI.PanDuanChongWu();
        GameManager.instance.skarvels.PanDuanXiangKe();
    }

    /// <summary>Refreshes the panel from the roster.</summary>
    public void PanDuanChongWu()
    {
        UIGO.Active = Roster.xieDaiChongWu is not null;
        if (UIGO.Active)
            UIGO.Component<ChongWuGongJi>().GengXinChongWu();
    }

    protected override void OnStart() => PanDuanChongWu();
}
