namespace Vexmoor.Game.Pets;

/// <summary>The egg panel: once a day, diamonds smash an egg that holds a random pet.</summary>
public sealed class ChongWuDanManager : Component
{
    internal Node zhuJieMianGO = null!;

    /// <summary>What stands in for the main content without network time, and for the button once the egg is open.</summary>
    internal Node offlineNote = null!, openedNote = null!;
    internal Button dianJiButton = null!, zaDanButton = null!;
    internal Label tiShiText = null!, zuanShiText = null!;

    /// <summary>The eggs; the first is the daily one.</summary>
    internal Dan[] dan = [];
    internal int needZuanShi = 60;

    /// <summary>Pays for the day's egg and smashes it.</summary>
    public void OpenDan()
    {
        if (!Player.ChongWuIsJieSuo || TimeGetter.Instance.Time == -1)
        {
            Prompts.SetCuoWuTiShi("未联网或者未解锁同伴系统！");
            return;
        }

        if (Roster.danIsOpens[dan[0].danID])
            return;

        if (Roster.keZhuaChongWu.Count == 0)
        {
            Prompts.SetCuoWuTiShi("同伴已经满了！");
        }
        else if (Player.baoShi < needZuanShi)
        {
            Prompts.SetCuoWuTiShi("钻石不足！！");
        }
        else
        {
            Player.RemoveZuanShi(needZuanShi);
            dan[0].ZaDan();
        }

        ShowButton();
    }

    /// <summary>Gives every egg a new colour.</summary>
    public void ChongZhiDan()
    {
        foreach (Dan egg in dan)
            egg.ChongZhiDan();
    }

    /// <summary>Shows the help text.</summary>
    public void OpenJieShaoUI() => Prompts.SetWenBenTiShi(
        "蛋介绍", "玩家每天都有1次机会花费一些钻石砸蛋，砸开会随机获得一个非合成类型的同伴，每天凌晨重制蛋。");

    /// <summary>Colours the price by whether the player can pay it.</summary>
    public void PanDuanZuanShiShuLiangYanSe() => zuanShiText.ShowPrice(needZuanShi, Player.baoShi);

    protected override void OnEnable()
    {
        long now = TimeGetter.Instance.Time;
        dianJiButton.Interactable = Player.ChongWuIsJieSuo;
        zhuJieMianGO.Active = tiShiText.Active = now != -1;
        offlineNote.Active = now == -1;
        if (now != -1)
            ResetIfDue(now);

        // The eggs must take up a reset before the button is set by them.
        foreach (Dan egg in dan)
            egg.Refresh();
        ShowButton();
        PanDuanZuanShiShuLiangYanSe();
    }

    protected override void OnStart() => zaDanButton.Clicked += OpenDan;

    private void ResetIfDue(long now)
    {
        long chongZhiTime = Roster.chongZhiDanTime;
        if (now < chongZhiTime)
            return;

        Roster.ChongZhiDan();
        ChongZhiDan();
    }

    private void ShowButton()
    {
        zaDanButton.Active = !dan[0].IsOpen;
        openedNote.Active = dan[0].IsOpen;
    }
}
