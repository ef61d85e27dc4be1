namespace Vexmoor.Game.SideModes;

// Opening a tapped packet, and the panel that shows what it held.
public sealed partial class HongBaoYuView
{
    /// <summary>The mood of the last ordinary packet.</summary>
    public string kaiXinStr = "";

    internal Node hongBaoUI = null!;
    internal Label hongBaoBiaoTi = null!, zhuFuYuText = null!, hongBaoShuText = null!, daiTiText = null!;

    /// <summary>One icon for each <see cref="PacketKind"/> that can be drawn.</summary>
    internal Sprite[] hongBaoIconSprite = [];
    internal Image hongBaoIconImage = null!;
    internal BaoShiIconClass baoshi01 = null!, baoshi02 = null!;

    private static string PlayerName => PlayerData.GetInstance().XianShiName;

    /// <summary>The golden tree doubles every reward.</summary>
    private static int Multiplier => ShengMingShuDate.isHuangJin ? 2 : 1;

    /// <summary>The flying packet was tapped. Each launch pays once.</summary>
    public void OpenHongBao()
    {
        if (!isPacketOut)
            return;
        isPacketOut = false;
        if (!Event.IsChaoJiHongBao)
            OpenPuTongHongBao();
        else if (!Event.isLingQuChaoJiHongBao)
            OpenChaoJiHongBao();
    }

    /// <summary>Opens an ordinary packet.</summary>
    public void OpenPuTongHongBao()
    {
        Unwrap();
        int kind = Rand.Range(0, hongBaoIconSprite.Length);
        (string size, kaiXinStr) = Event.HongBaoLevel switch
        {
            3 => ("超级", "超级开心～"),
            2 => ("好大", "好开心～"),
            _ => ("迷你", "有点开心～"),
        };
        hongBaoBiaoTi.Text = size + Event.HuoDongName;
        zhuFuYuText.Text = $"恭喜 {PlayerName}\n抢到了{Event.HuoDongName}\n{kaiXinStr}";
        hongBaoIconImage.Sprite = hongBaoIconSprite[kind];
        Pay((PacketKind)kind, Multiplier);
    }

    /// <summary>Opens the super packet.</summary>
    public void OpenChaoJiHongBao()
    {
        Event.LingQuChaoJiHongBao();
        Unwrap();
        hongBaoBiaoTi.Text = "究极" + Event.HuoDongName;
        zhuFuYuText.Text = $"恭喜 {PlayerName}\n你抢到了超级{Event.HuoDongName}\n无比开心～\n感谢参与，么么哒～";
        hongBaoIconImage.Sprite = hongBaoIconSprite[0];

        int extra = Player.ChongWuIsJieSuo ? 0 : Event.MoRenZuanShi;
        if (Player.ChongWuIsJieSuo)
        {
            ChongWuClass pet = Roster.suoYouChongWu[Event.chongWuID];
            Event.AddChongWu(1);
            Roster.ZhuBuChengGong(pet);
            Prompts.SetTiShi("恭喜获得 活动绝版宠物: " + pet.chongWuname[0]);
        }
        else
        {
            ShowNote("您没有解锁宠物系统，所以不能获得绝版宠物！用钻石代替！");
        }

        PayDiamonds(Event.zhongJiJiangLi + extra, Multiplier);
        hongBaoShuText.Text = AmountText(Event.zhongJiJiangLi, Multiplier) + (extra > 0 ? " " + AmountText(extra, Multiplier) : "");
    }

    private static string AmountText(int amount, int multiplier) => multiplier == 2 ? $"+{amount}x2" : $"+{amount}";

    /// <summary>Counts the packet, parks it, and shows the panel with nothing left of the packet before.</summary>
    private void Unwrap()
    {
        Event.AddGeShu();
        daiTiText.Hide();
        ShowGems([]);
        hongBaoUI.Show();
        hongBaoDongHua.Trigger("DaiJi");
    }

    private void ShowNote(string note) => (daiTiText.Text, daiTiText.Active) = (note, true);

    /// <summary>Gems take the place of the icon and the amount.</summary>
    private void ShowGems(List<ShenQiBaoShiClass> gems)
    {
        hongBaoIconImage.Active = hongBaoShuText.Active = gems.Count == 0;
        (baoshi01.Node.Active, baoshi02.Node.Active) = (gems.Count > 0, gems.Count > 1);
        foreach (var (gem, widget) in gems.Zip([baoshi01, baoshi02]))
            widget.SetBaoShiIcon(gem);
    }
}
