/*
 * Draws the reward when an urgent task is posed and hands it out when the task succeeds.
 * RenWuKaiShi must roll nanDu before it calls DrawReward, which fixes the kind and amount and
 * shows both on the plate. PayReward, called from RenWuChengGong, relies on those fields staying
 * unchanged until then.
 */
namespace Vexmoor.Game.Battle;

// What an urgent task offers and pays.
public sealed partial class RenWuManager
{
    /// <summary>The values of <see cref="jiangLiLeiXing"/>.</summary>
    public const int Diamonds = 0, Experience = 1, Keys = 2, Food = 3, Wood = 4, Ore = 5;

    /// <summary>
    /// Also the index into jiangLiIcon, and drawn from a range of the constants, so their order
    /// matters.
    /// </summary>
    public int jiangLiLeiXing = Experience;
    public long jiangLiShuLiang;

    /// <summary>By kind of reward.</summary>
    internal Sprite[] jiangLiIcon = [];

    private void DrawReward()
    {
        // Diamonds is the lowest value, so starting at Experience leaves it out. A count equal to
        // the maximum still allows diamonds.
        int first = Player.jinJiRenWuCiShu_DangQian > Player.JinJiRenWuCiShuMax ? Experience : Diamonds;
        int last = PlayerDataModel.guanKaLevel switch
        {
            <= 15 => Food,
            <= 20 => Wood,
            _ => Ore,
        };
        // The upper bound is exclusive, hence the + 1: at level 18 last is Wood, and the draw runs
        // from first to 4.
        jiangLiLeiXing = Rand.Range(first, last + 1);
        int stage = PlayerDataModel.loadLevel_Int;
        // With 2 stars, stage 12 and levelNanDu 1, wood or ore pays 2 * 12 * 2 = 48, while
        // diamonds, keys and food pay 2, one per star.
        jiangLiShuLiang = jiangLiLeiXing switch
        {
            Wood or Ore => nanDu * stage * (PlayerDataModel.levelNanDu + 1),
            Experience => DamageMath.Sum((long)PlayerDataModel.zhanDouLi, nanDu * stage * 6000),
            _ => nanDu,
        };
        jiangLiImage.Sprite = jiangLiIcon[jiangLiLeiXing];
        amountText.Text = "+" + Big(jiangLiShuLiang);
    }

    private void PayReward()
    {
        ShengChanDataModel village = ShengChanDataModel.GetInstance();
        switch (jiangLiLeiXing)
        {
            case Diamonds:
                // The casts to int here and below lose nothing, as these kinds pay only nanDu, 1
                // to 3.
                Player.AddZuanShi((int)jiangLiShuLiang);
                Announce("钻石");
                break;
            case Experience:
                Player.AddJingYan(jiangLiShuLiang);
                Announce("经验");
                break;
            case Keys:
                Player.AddYaoShi((int)jiangLiShuLiang);
                // The cap is checked after adding, so the notice also appears when this very
                // payment fills the store.
                Announce("神秘钥匙", Player.daoZeiYaoShi >= Player.DaoZeiYaoShi_Max);
                break;
            case Food:
                Player.AddSiLiao((int)jiangLiShuLiang);
                Announce("食物", Player.chongWuSiLiao >= Player.ChongWuSiLiao_Max);
                break;
            case Wood:
                village.AddMuCaiShuLiang(jiangLiShuLiang);
                Announce("木材", village.muCaiShuLiang >= village.FaMuChangKuCun_Max);
                break;
            case Ore:
                village.AddKuangShiShuLiang(jiangLiShuLiang);
                Announce("矿石", village.kuangShiShuLiang >= village.KuangShiChangKuCun_Max);
                break;
        }
    }

    private void Announce(string title, bool atCap = false) => Prompts.SetTiShi_R(
        jiangLiIcon[jiangLiLeiXing], jiangLiLeiXing == Diamonds, "", title, amountText.Text, atCap ? "已上限" : "");
}
