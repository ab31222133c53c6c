namespace Sovereign.Engine.Serialization;

/// <summary>The one failure of reading a stored record: the bytes are not a record of the expected shape.</summary>
public sealed class NrbfFormatException : Exception
{
    public NrbfFormatException(string message) : base(message) { }

    public NrbfFormatException(string message, Exception inner) : base(message, inner) { }
}
