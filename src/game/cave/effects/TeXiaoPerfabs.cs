namespace Vexmoor.Game.Cave;

/// <summary>A pooled effect, which returns to the pool of its id after playing.</summary>
public sealed class TeXiaoPerfabs(int teXiaoID, float teXiaoTime) : Component
{
    internal Animator animator = null!;

    public void PlayTeXiao()
    {
        animator.Trigger("PlayTeXiao");
        Delay(teXiaoTime, AddPool);
    }

    public void AddPool() => TeXiaoPool.Instens.AddPool(teXiaoID, this);
}
