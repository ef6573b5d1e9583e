namespace TreatTrucks.Platform;

/// <summary>Finds sound clips by resource path ("Music/JustSmile", "Sfx/OrderSucceed").</summary>
public interface IClipLibrary
{
    AudioClip? Load(string path);
}
