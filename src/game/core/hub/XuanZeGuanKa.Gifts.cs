namespace Vexmoor.Game.Core;

// What the hub itself sells and gives.
public sealed partial class XuanZeGuanKa
{
    private const int SecretTaps = 50;
    private int shan;

    /// <summary>Buys one pet food.</summary>
    public void buySiLiao01(int price) => BuyFood(1, price, "购买成功，宠物饲料+1");

    /// <summary>Buys ten pet food.</summary>
    public void buySiLiao02(int price) => BuyFood(10, price, "购买成功，宠物饲料+10");

    /// <summary>Counts a tap on the map's secret.</summary>
    public void Shan()
    {
        if (++shan < SecretTaps)
            return;
        Player.AddZuanShi(100);
        Prompts.SetTiShi("不能说的秘密，获得+100钻石");
        shan = 0;
    }

    /// <summary>Grants a random catchable pet, of which there must be one.</summary>
    public void ZhiFuChongWu()
    {
        ChongWuClass pet = Rand.Pick(Pets.keZhuaChongWu);
        Pets.ZhuBuChengGong(pet);
        Prompts.SetTiShi("恭喜获得" + pet.CWName);
    }

    /// <summary>The colour of a pet's rarity.</summary>
    public Color XiYouColor(XiYouDu xiYouDu) => xiYouDu switch
    {
        XiYouDu.XiYou => new Color(0, 0.4f, 0.7f),
        XiYouDu.ShiShi => new Color(0.7f, 0, 0.8f),
        XiYouDu.ChuanShuo => new Color(0.8f, 0.7f, 0),
        _ => Color.Grey,
    };

    private static void BuyFood(int amount, int price, string receipt)
    {
        TiShiManager prompts = TiShiManager.Instens;
        if (!Player.ChongWuIsJieSuo)
        {
            prompts.SetCuoWuTiShi("解锁宠物巢穴后才能购买！");
        }
        else if (Player.baoShi < price)
        {
            prompts.SetCuoWuTiShi("钻石不足！");
        }
        else if (Player.chongWuSiLiao > Player.ChongWuSiLiao_Max - amount)
        {
            prompts.SetCuoWuTiShi("您的宠物饲料将到达上限，请消耗一部分再买吧。");
        }
        else
        {
            Player.RemoveZuanShi(price);
            Player.AddSiLiao(amount);
            prompts.SetTiShi(receipt);
        }
    }
}
