namespace Vexmoor.Game.Core;

// What each tier of the tree adds.
public sealed partial class ShengMingShuDate
{
    /// <summary>Factor on the production intervals.</summary>
    public float ZiYuanCD => ByTier(1f, 0.5f, 0.25f);

    /// <summary>Factor on the production output.</summary>
    public int ZiYuanChanLiang => IsHuangJin ? 2 : 1;

    /// <summary>A dispatch run lasts this many times the stage's fastest clear.</summary>
    public float PaiQianTime => IsHuangJin ? 5f : 20f;

    /// <summary>Factor on the most runs of one dispatch.</summary>
    public int PaiQianCiShuJiaCheng => ByTier(1, 2, 5);

    /// <summary>The dispatch rank of the tier.</summary>
    public long PaiQian => ByTier(1L, 2L, 3L);

    /// <summary>The chest count of the tier.</summary>
    public int BaoXiangShu => ByTier(0, 3, 6);

    /// <summary>Extra stamina in the gem cave.</summary>
    public int BaoShiTiLiJiaCheng => ByTier(0, 20, 40);

    /// <summary>Extra chance of reaching the gem cave's next layer.</summary>
    public float BaoShiNextCengJiaCheng => ByTier(0f, 0.03f, 0.06f);

    /// <summary>Added to the cap on keys.</summary>
    public int YaoShiMaxUP => ByTier(0, 25, 175);

    /// <summary>Added to the cap on pet food.</summary>
    public int SiLiaoMaxUP => ByTier(0, 99, 297);

    /// <summary>Extra catch bushes a day.</summary>
    public int ChongWuCaoCong => ByTier(0, 2, 4);

    /// <summary>Factor on the power to catch pets.</summary>
    public float ZhuaBuNengLi => ByTier(1f, 1.3f, 1.69f);

    /// <summary>Extra adverts a day.</summary>
    public int GuangGaoMax => ByTier(0, 30, 60);

    /// <summary>The share of its ingredients' bonuses that a fused pet inherits.</summary>
    public float JiChengLv => ByTier(0.1f, 0.15f, 0.15f);

    /// <summary>Diamonds in the daily fruit.</summary>
    public int GuoShi => ByTier(0, 50, 100);

    /// <summary>Free coins at the claw machine and the prize wheel.</summary>
    public int WaWaBiUp => ByTier(1, 2, 4);

    /// <summary>Extra stamina in the cave.</summary>
    public int MoShiKuTiLiUp => ByTier(0, 2, 4);

    /// <summary>Extra cave stamina for sale.</summary>
    public int MoShiTiLiKuCunUp => ByTier(0, 3, 6);

    /// <summary>The cave action-time factor of the tier.</summary>
    public float MoShiKuXingDongUp => ByTier(1f, 0.5f, 0.25f);

    private T ByTier<T>(T inactive, T active, T golden) => !IsJiHuo ? inactive : IsHuangJin ? golden : active;
}
