namespace TreatTrucks.Platform;

/// <summary>Opens an outgoing link (a mail to an address, a web page) with the desktop's own handler.</summary>
public interface ILinkOpener
{
    void Open(Uri link);
}
