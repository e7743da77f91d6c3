namespace Overleap.Engine;

/// <summary>A fault in content. The message names the file and the place inside it.</summary>
public sealed class ContentException(string message) : Exception(message);
