namespace Vexmoor.Game.Pets;

/// <summary>The catch dialog: pays for a catch by hand, or for an instant one while the tree of life is active.</summary>
public sealed class ZhuaChongUI : Component
{
    /// <summary>The food for a catch by hand, and the food and diamonds for a one-key catch.</summary>
    public const int shouZhuaNeedSiLiao = 10, ziDongZhuaNeedSiLiao = 25, ziDongZhuaNeedZuanShi = 15;

    private const float BonusChance = 0.1f;

    internal Label needSiLiaoText = null!, ziDongNeedSiLiaoText = null!, ziDongNeedZuanShiText = null!;

    /// <summary>Confirms a catch by hand; it is switched off at once, so that a second click cannot pay again.</summary>
    internal Button zhuaBuButton = null!;
    internal Button ziDongZhuaButton = null!;

    /// <summary>The confirmations of the catch by hand and of the one-key catch.</summary>
    internal Node shouDongUI = null!, ziDongUI = null!;

    /// <summary>Refreshes the prices and the one-key button.</summary>
    public void SetTextColer()
    {
        needSiLiaoText.ShowPrice(shouZhuaNeedSiLiao, Player.chongWuSiLiao);
        ziDongZhuaButton.Active = ShengMingShuDate.isJiHuo;
        ziDongNeedSiLiaoText.ShowPrice(ziDongZhuaNeedSiLiao, Player.chongWuSiLiao);
        ziDongNeedZuanShiText.ShowPrice(ziDongZhuaNeedZuanShi, Player.baoShi);
    }

    /// <summary>Asks to confirm a catch by hand.</summary>
    public void ZhuaChong()
    {
        if (CanPay(shouZhuaNeedSiLiao, 0))
            shouDongUI.Show();
    }

    /// <summary>Pays for a catch by hand and leaves for the catching scene.</summary>
    public void QueDingZhua()
    {
        if (!CanPay(shouZhuaNeedSiLiao, 0) || !AnyPetLeft())
            return;

        zhuaBuButton.Interactable = false;
        Player.RemoveSiLiao(shouZhuaNeedSiLiao);
        UseCatch();
        SetTextColer();
        Delay(0.1f, JianZiYuan);
    }

    /// <summary>Asks to confirm a one-key catch.</summary>
    public void ZiDongZhuaChong()
    {
        if (CanPay(ziDongZhuaNeedSiLiao, ziDongZhuaNeedZuanShi))
            ziDongUI.Show();
    }

    /// <summary>Pays for a one-key catch and grants a random pet.</summary>
    public void QueDingYiJianZhua()
    {
        if (!CanPay(ziDongZhuaNeedSiLiao, ziDongZhuaNeedZuanShi) || !AnyPetLeft())
            return;

        ziDongUI.Hide();
        Node.Hide();
        Player.RemoveSiLiao(ziDongZhuaNeedSiLiao);
        Player.RemoveZuanShi(ziDongZhuaNeedZuanShi);
        UseCatch();
        ChongWuClass pet = Rand.Pick(Roster.keZhuaChongWu);
        Roster.ZhuBuChengGong(pet);
        Prompts.SetTiShi("恭喜抓到 " + pet.CWName);
        RollBonus();
    }

    public void CloseUI(Node panel) => panel.Hide();

    /// <summary>Hands over to the hub's change of scene.</summary>
    public void JianZiYuan() => XuanZeGuanKa.Instens.GoChongWuSence(Node);

    protected override void OnEnable()
    {
        SetTextColer();
        zhuaBuButton.Interactable = true;
    }

    private static bool CanPay(int food, int diamonds)
    {
        if (Player.chongWuSiLiao >= food && Player.baoShi >= diamonds)
            return true;

        Prompts.SetCuoWuTiShi(Player.chongWuSiLiao < food ? "食物不足！！" : "钻石不足！！");
        return false;
    }

    private static bool AnyPetLeft()
    {
        if (Roster.keZhuaChongWu.Count > 0)
            return true;

        Prompts.SetCuoWuTiShi("同伴已经满了！！");
        return false;
    }

    private static void UseCatch()
    {
        Roster.AddCiShu();
        ShuaChongWuDian.Instens.SuiJiDiDian();
    }

    private static void RollBonus()
    {
        if (Rand.Range(0f, 1f) > BonusChance)
            return;

        int amount = Rand.Range(1, 3);
        if (Rand.Range(0, 2) == 0)
        {
            Player.AddFeiQiShu(amount);
            Prompts.SetTiShi($"恭喜获得 非气+{amount}");
        }
        else
        {
            Player.AddOuQiShu(amount);
            Prompts.SetTiShi($"恭喜获得 欧气+{amount}");
        }
    }
}
