namespace Tobbo.Game.Content.Accounts;

/// <summary>The progress of a start-up step.</summary>
public enum ActionState { NotStarted, Waiting, InProcess, Failed, Succedded }
