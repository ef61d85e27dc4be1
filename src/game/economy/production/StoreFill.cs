namespace Vexmoor.Game.Economy;

/// <summary>What a store holds, and the most that it can.</summary>
internal readonly record struct StoreFill(long Amount, long Cap)
{
    public bool IsAtCap => Amount >= Cap;

    public Color Color => IsAtCap ? Color.Red : Color.Green;

    public bool OverflowsWith(long more) => Amount + more > Cap;

    public override string ToString() => $"{Big(Amount)}/{Big(Cap)}";
}
