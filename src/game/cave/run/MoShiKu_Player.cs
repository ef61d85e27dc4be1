/*
 * Turns the crosshair's contacts into actions on the cave's objects. A trigger contact tells a
 * creature that it is in or out of range, while a solid one marks the object as a target and looks
 * up its picture and hold by tag. OnUpdate fills the ring during a hold and after a second asks
 * MoShiKuUIXianShi for the panel. OnExited reverses what OnEntered set, so a call added to one
 * needs its counterpart in the other.
 */
namespace Vexmoor.Game.Cave;

/// <summary>The crosshair. It picks main targets, wakes monsters, and opens what it is held on for a second.</summary>
public sealed class MoShiKu_Player : CaveComponent
{
    /// <summary>
    /// Indexes into zhunXinSprites, which must hold at least five pictures in this order.
    /// </summary>
    private const int IdleLook = 0, OreLook = 1, MonsterLook = 2, TreasureLook = 3, TalkLook = 4;

    internal Sprite[] zhunXinSprites = [];

    /// <summary>The crosshair's own picture, and the ring that fills during a hold.</summary>
    internal Image zhunXinImage = null!, zhunXinJinDuHuanImage = null!;

    /// <summary>A hold is running.</summary>
    private bool isBaoXiangNPC;

    /// <summary>
    /// Has a meaning only while isBaoXiangNPC is true.
    /// </summary>
    private Interaction huDongID;
    private float jinDuHuanFloat;

    protected override void OnStart()
    {
        SetLook(IdleLook);
        Collider collider = Node.Component<Collider>();
        collider.Entered += OnEntered;
        collider.Exited += OnExited;
    }

    protected override void OnUpdate()
    {
        if (!isBaoXiangNPC)
            return;
        // One number serves as seconds held and as the ring's fill, which works because a hold
        // lasts exactly one second: 0.25 seconds is a quarter of the ring.
        jinDuHuanFloat += Time.Delta;
        zhunXinJinDuHuanImage.Fill = jinDuHuanFloat;
        if (jinDuHuanFloat < 1)
            return;
        // The reset after this call keeps the panel from opening again on the next update; a new
        // hold needs a new contact.
        MoShiKuUIXianShi.Instens.OpenBaoXiangTiShiUI(huDongID);
        (isBaoXiangNPC, jinDuHuanFloat) = (false, 0);
    }

    /// <summary>
    /// A tag without a case, such as a companion's, gives the idle picture and no hold.
    /// </summary>
    private static (int Look, Interaction Hold) Meaning(string tag) => tag switch
    {
        CaveTags.Monster or CaveTags.WildPet => (MonsterLook, Interaction.None),
        CaveTags.Ore => (OreLook, Interaction.None),
        CaveTags.Chest => (TreasureLook, Interaction.Chest),
        CaveTags.Keeper => (TalkLook, Interaction.Shop),
        CaveTags.Gate => (TalkLook, Interaction.Gate),
        CaveTags.Exit => (TalkLook, Interaction.Exit),
        CaveTags.GoldenChest => (TreasureLook, Interaction.GoldenChest),
        CaveTags.Tower => (TreasureLook, Interaction.Tower),
        _ => (IdleLook, Interaction.None),
    };

    private void OnEntered(Collider other)
    {
        if (!MoShiKuUIXianShi.Instens.IsGameStart)
            return;
        Node touched = other.Node;
        // Returns before the picture and the hold are touched, so merely coming into range of a
        // creature changes neither.
        if (other.IsTrigger)
        {
            touched.FindComponent<MoShiShengWuClass>()?.JinRuGongJiFanWei(true);
            return;
        }

        // An object answers only the calls whose component it has; the null checks skip the
        // others, so no tag is needed here.
        touched.FindComponent<MoShiShengWuClass>()?.ZhuYaoGongJi(true);
        touched.FindComponent<MoShiKuBaoXiang>()?.TianJiaBaoXiang();
        touched.FindComponent<MSK_JLBaoXiang>()?.TianJiaBaoXiang();
        touched.FindComponent<MSK_ZengYiTa>()?.TianJiaZengYiTa();
        var (look, hold) = Meaning(touched.Tag);
        SetLook(look);
        // Touching something without a hold leaves a hold already running as it is.
        if (hold == Interaction.None)
            return;
        huDongID = hold;
        SetHolding(true);
    }

    private void OnExited(Collider other)
    {
        if (!MoShiKuUIXianShi.Instens.IsGameStart)
            return;
        SetHolding(false);
        Node left = other.Node;
        if (other.IsTrigger)
        {
            left.FindComponent<MoShiShengWuClass>()?.JinRuGongJiFanWei(false);
        }
        else
        {
            left.FindComponent<MoShiShengWuClass>()?.ZhuYaoGongJi(false);
            left.FindComponent<MoShiKuBaoXiang>()?.YiChuBaoXiang();
            left.FindComponent<MSK_JLBaoXiang>()?.YiChuBaoXiang();
            left.FindComponent<MSK_ZengYiTa>()?.YiChuZengYiTa();
        }

        // Checked after the removals above so that the object just left can drop out of the count;
        // while another main target remains, the picture stays.
        if (Manager.zhuGongDuiXiang.Count == 0)
            SetLook(IdleLook);
    }

    /// <summary>
    /// Progress returns to zero both ways, so 0.7 seconds spent on a chest do not count towards a
    /// gate touched next.
    /// </summary>
    private void SetHolding(bool holding)
    {
        zhunXinJinDuHuanImage.Active = isBaoXiangNPC = holding;
        zhunXinJinDuHuanImage.Fill = jinDuHuanFloat = 0;
    }

    private void SetLook(int look) => zhunXinImage.Sprite = zhunXinSprites[look];
}
