namespace Kx.Data;

/// <summary>Thrown where a start cannot go on without a file; the message is the sentence for the player.</summary>
public sealed class UnusableFileException(string sentence) : IOException(sentence);
