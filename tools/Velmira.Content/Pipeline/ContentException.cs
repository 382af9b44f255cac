namespace Velmira.Content.Pipeline;

/// <summary>A fault in the sources. The message starts with where it is, and is all that its author needs to see.</summary>
public sealed class ContentException(string message) : Exception(message);
