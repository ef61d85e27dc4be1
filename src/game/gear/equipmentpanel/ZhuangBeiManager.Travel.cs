namespace Vexmoor.Game.Gear;

// The ways to the stage that drops the selected item.
public sealed partial class ZhuangBeiManager
{
    private const int DispatchStage = 16;

    internal Node TiaoZhuanUI = null!;
    internal Button quShuaButton = null!, paiQianButton = null!;

    // The stage and the difficulty that drop the selected item.
    private int diaoLuoLevel, nanDu;

    private static bool InHub => Scenes.ActiveName == SceneNames.Hub;
    private static bool InBattle => Scenes.ActiveName == SceneNames.Battle;

    /// <summary>Opens the drop stage's preview in the hub, or asks whether to jump there from a battle.</summary>
    public void QuShua()
    {
        if (zhuangBei.level == 0)
            Prompts.SetCuoWuTiShi("该装备未解锁！！");
        else if (InBattle)
            TiaoZhuanUI.Show();
        else if (InHub && LeaveForDropStage())
            XuanZeGuanKa.Instens.OpenGuanKa(diaoLuoLevel, nanDu);
    }

    /// <summary>Opens the dispatch hall at the drop stage.</summary>
    public void PaiQian()
    {
        if (LeaveForDropStage())
            XuanZeGuanKa.Instens.OpenPaiQianDaTing(diaoLuoLevel, nanDu);
    }

    /// <summary>Leaves the running battle for the drop stage.</summary>
    public void TiaoZhuanLevel()
    {
        var player = PlayerDataModel.GetInstance();
        player.LoadLevel_Int = diaoLuoLevel;
        player.SaveLoadLevel();
        player.SetGameNanDu(nanDu);
        GameGUI.instance?.HuiFuJiaCheng();
        Scenes.Load(SceneNames.Loading);
    }

    public void CloseTiaoZhuanUI() => TiaoZhuanUI.Hide();

    private void ShowTravelButtons(bool owned)
    {
        quShuaButton.Active = owned && (InHub || InBattle);
        paiQianButton.Active = owned && InHub && PlayerDataModel.guanKaLevel >= DispatchStage;
    }

    private bool LeaveForDropStage()
    {
        if (PlayerDataModel.guanKaLevel < diaoLuoLevel)
        {
            Prompts.SetCuoWuTiShi("关卡未解锁！！");
            return false;
        }

        XuanZeGuanKa.Instens.OpenCloseUI(Node);
        return true;
    }
}
