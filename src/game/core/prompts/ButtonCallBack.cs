namespace Vexmoor.Game.Core;

/// <summary>What a button of the forced dialog does.</summary>
public delegate void ButtonCallBack();
