using TreatTrucks.Platform;

namespace TreatTrucks.Dev;

/// <summary>Test scene: sweeps an image's fill amount up and down, to show partial fills.</summary>
public sealed class DevFillSweep : Component
{
    private Image? _image;

    public float period { get; set; } = 3;

    public override void Start() => _image = GetComponent<Image>();

    public override void Update()
    {
        if (_image != null) _image.fillAmount = 0.5f + 0.5f * (float)Math.Sin(Time.time * 2 * Math.PI / period);
    }
}
