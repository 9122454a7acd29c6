namespace Hoverfair.Sdk;

/// <summary>The settings file cannot be used. The message is one line meant for the player.</summary>
public sealed class SettingsException(string path, string fault) : Exception($"Cannot use {path}: {fault}.");
