namespace TreatTrucks.Platform;

/// <summary>A file read with a bound turned out larger than the bound; what was read is dropped.</summary>
public sealed class FileTooLargeException : IOException
{
    public FileTooLargeException() : base("the file is larger than the bound it was read with") { }

    public FileTooLargeException(string message) : base(message) { }

    public FileTooLargeException(string message, Exception inner) : base(message, inner) { }
}
