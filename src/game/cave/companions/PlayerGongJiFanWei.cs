namespace Vexmoor.Game.Cave;

/// <summary>The party's attack circle around the crosshair. The scene moves back to keep a large one in view.</summary>
public sealed class PlayerGongJiFanWei : CaveComponent
{
    private const float UnitsPerRange = 80;
    private const int RangeInView = 6;

    /// <summary>The depth at which the scene looks half as large.</summary>
    private const float ViewDistance = 2000;

    internal Collider fanWeiCollider = null!;
    internal Image gongJiFanWei = null!;
    internal Sprite[] gongJiFanWeiSprites = [];

    /// <summary>The scene, and the bare rock behind its tiles.</summary>
    internal Node changJingTF = null!, changJingImage = null!;

    public static PlayerGongJiFanWei Instans => Run.Get<PlayerGongJiFanWei>();

    /// <summary>Sizes the circle by the living companions' ranges.</summary>
    public void SetFanWei()
    {
        int range = Manager.GetGongJiFanWei();
        int excess = Math.Max(0, range - RangeInView);
        fanWeiCollider.Radius = range * UnitsPerRange;
        Tween(0, excess * 250, 1, UpdateSetZ);
        changJingImage.Sized(3070 + excess * 1500, 5500 + excess * 450);
        AttackCircle.Resize(gongJiFanWei, gongJiFanWeiSprites, 2 * fanWeiCollider.Radius);
    }

    /// <summary>Sets the scene's depth. The crosshair and the circle shrink with the map, so overlaps stay as they are.</summary>
    public void UpdateSetZ(float z)
    {
        changJingTF.Scaled(ViewDistance / (ViewDistance + z));
        KeepLegible.ApplyUnder(changJingTF);
    }

    protected override void OnCreate()
    {
        Run.Register(this);
        fanWeiCollider.Entered += other => OnOverlap(other, true);
        fanWeiCollider.Exited += other => OnOverlap(other, false);
    }

    protected override void OnStart() => SetFanWei();

    private void OnOverlap(Collider other, bool inside)
    {
        bool isMonsterBody = !other.IsTrigger && other.Node.Tag is CaveTags.Monster or CaveTags.WildPet;
        if (!MoShiKuUIXianShi.Instens.IsGameStart || !isMonsterBody)
            return;
        other.Node.Component<MoShiShengWuClass>().XuanZe(inside);
        gongJiFanWei.Active = Manager.moShiKuShengWu.Count > 0;
    }
}
