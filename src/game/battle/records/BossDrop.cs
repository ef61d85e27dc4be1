using System.Text.Json.Serialization;

namespace Vexmoor.Game.Battle;

/// <summary>How the boss table names an equipment item: by its hero and its number, both from 1.</summary>
public sealed class BossDrop
{
    public int heroId;
    public int zhuangBeiId;

    [JsonIgnore]
    public ZhuangBei Item => ZhuangBeiPool.Instens.GetZhuangBei(heroId, zhuangBeiId)
        ?? throw new InvalidDataException($"bosses.json: hero {heroId} has no item {zhuangBeiId} to drop");
}
