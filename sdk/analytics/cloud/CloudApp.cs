namespace Hoverfair.Sdk;

/// <summary>The application as the cloud analytics service knows it.</summary>
public sealed record CloudApp(string Name);
