namespace Velmira.Desktop;

/// <summary>Something on this machine keeps the game from starting; the message tells the player what.</summary>
public sealed class StartUpException(string message, Exception? cause = null) : Exception(message, cause);
