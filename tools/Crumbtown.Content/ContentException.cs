namespace Crumbtown.Content;

/// <summary>A mistake in the content that a designer must mend; the message says where.</summary>
public sealed class ContentException(string message) : Exception(message);
