using Vessra.Engine;

/// <summary>Does nothing; the game's scenes name it.</summary>
public sealed class ClientitimerHelp : Component;
