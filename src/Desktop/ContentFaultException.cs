namespace TreatTrucks.Desktop;

/// <summary>The game's content cannot be used; the message is the one sentence the player is told.</summary>
public sealed class ContentFaultException : Exception
{
    public ContentFaultException() : base("Treat Trucks cannot use its content; reinstall the game to put it back.") { }

    public ContentFaultException(string sentence) : base(sentence) { }

    public ContentFaultException(string sentence, Exception inner) : base(sentence, inner) { }
}
