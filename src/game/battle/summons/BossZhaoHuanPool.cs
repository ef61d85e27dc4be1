namespace Vexmoor.Game.Battle;

/// <summary>Makes and reuses the creatures that the boss summons. They are its object's children.</summary>
public sealed class BossZhaoHuanPool : Component
{
    /// <summary>The kinds: the bomb and the jumper.</summary>
    public const int GuiDan = 0, TiaoNan = 1;

    internal Func<BossZhaoHuanWuClass> guiDanPrefabs = null!, tiaoNanPrefabs = null!;
    private ObjectPool<BossZhaoHuanWuClass> guiDanList = null!, tiaoNanList = null!;

    public static BossZhaoHuanPool Instens => Run.Get<BossZhaoHuanPool>();

    /// <summary>Summons creatures of a kind.</summary>
    public void ZhaoHuan(int kind, int count)
    {
        for (int i = 0; i < count; i++)
            GetZhaoHuanWu(kind)?.ZhaoHuan();
    }

    /// <summary>An idle summon of the kind or a new one; null for an unknown kind.</summary>
    public BossZhaoHuanWuClass? GetZhaoHuanWu(int kind) => ListOf(kind)?.Take(Node);

    /// <summary>Takes a summon back and hides it.</summary>
    public void AddPool(int kind, BossZhaoHuanWuClass summon) => ListOf(kind)?.Return(summon);

    protected override void OnCreate()
    {
        Run.Register(this);
        (guiDanList, tiaoNanList) = (new(guiDanPrefabs), new(tiaoNanPrefabs));
    }

    private ObjectPool<BossZhaoHuanWuClass>? ListOf(int kind) => kind switch
    {
        GuiDan => guiDanList,
        TiaoNan => tiaoNanList,
        _ => null,
    };
}
