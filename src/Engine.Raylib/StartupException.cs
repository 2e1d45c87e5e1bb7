namespace Spindrome.Engine.Raylib;

/// <summary>Start-up cannot go on; the message names the cause and is shown to the user as it stands.</summary>
public sealed class StartupException(string message) : Exception(message);
