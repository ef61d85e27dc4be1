namespace Vexmoor.Game.Cave;

/// <summary>A chest on the floor, which holds either its drops or a monster.</summary>
public sealed class MoShiKuBaoXiang(CaveTable.ChestRow row) : CaveComponent
{
    private const double EliteChance = 0.3;

    private readonly string baoXiangName = row.Name;
    private readonly string[] tiShiNeiRong = row.Prompts;
    private readonly MoShiKuDiaoLuo[] diaoLuo = row.Kinds;
    private readonly int[] diaoLuoShuLiang = row.Amounts;

    /// <summary>The chance that it holds the monster.</summary>
    private readonly float baoXiangGuaiGaiLv = row.MonsterChance;

    internal Animator animator = null!;
    internal Func<MoShiKuGuaiWu> baoXiangGuaiPrefabs = null!;
    private bool isBaoXiangGuai, isOpen;

    public string BaoXiangName => baoXiangName;

    /// <summary>One of its prompts, drawn anew at every read.</summary>
    public string TiShiNeiRong => Rand.Pick(tiShiNeiRong);

    /// <summary>Becomes the chest under the crosshair.</summary>
    public void TianJiaBaoXiang() => Manager.AddBaoXiang(this);

    public void YiChuBaoXiang() => Manager.RemoveBaoXiang();

    /// <summary>Opens, once.</summary>
    public void OpenBaoXiang()
    {
        if (isOpen)
            return;
        isOpen = true;
        Node.Component<Collider>().Enabled = false;
        if (isBaoXiangGuai)
        {
            ReleaseMonster();
        }
        else
        {
            DiaoLuoWuPin();
            animator.Trigger("Open");
        }

        YiChuBaoXiang();
    }

    /// <summary>Grants and shows all its drops, whatever the floor.</summary>
    public void DiaoLuoWuPin()
    {
        foreach (var (kind, amount) in diaoLuo.Zip(diaoLuoShuLiang))
        {
            Manager.HuoDeWuPin(kind, amount);
            TeXiaoPool.Instens.PlayDiaoLuoWenBen(Node.Position + new Vector2(0, 50), kind, amount);
        }
    }

    protected override void OnStart()
    {
        animator.Trigger("DaiJi");
        isBaoXiangGuai = Chance(baoXiangGuaiGaiLv);
    }

    private void ReleaseMonster()
    {
        Prompts.SetTiShi("不好！宝箱里跳出了宝箱怪");
        MoShiKuGuaiWu monster = baoXiangGuaiPrefabs();
        ShengWuPool.Instens.ShuaGuaiWuDian.Add(monster.Node).Position = Node.Position;
        monster.Init(Roll() <= EliteChance ? MoShiShengWuClass.Elite : MoShiShengWuClass.Normal);
        Node.Hide();
    }
}
