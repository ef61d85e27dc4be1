namespace Vexmoor.Game.Core;

/// <summary>What a confirmation's yes button does.</summary>
public delegate void QueRen();
