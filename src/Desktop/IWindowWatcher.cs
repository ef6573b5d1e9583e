using Microsoft.Xna.Framework;

namespace TreatTrucks.Desktop;

/// <summary>
/// Something that follows the window's frames from outside the game: a measurement, a report.
/// The window calls it at fixed points and otherwise runs as always.
/// </summary>
public interface IWindowWatcher
{
    /// <summary>Once, when the window is made and before it runs; may change how it paces its frames.</summary>
    void Attach(TreatTrucksWindow window, GraphicsDeviceManager graphics);

    /// <summary>At the start of every update, before the engine's frame.</summary>
    void Updating();

    /// <summary>Right after every present.</summary>
    void Presented();
}
