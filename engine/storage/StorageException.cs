namespace Hoverfair.Engine.Storage;

/// <summary>The game cannot go on without putting the player's data at risk. The message is one line for the player.</summary>
public sealed class StorageException(string message, Exception cause) : Exception(message, cause);
