using System.Numerics;
using TreatTrucks.Platform;

namespace TreatTrucks.IceCream;

/// <summary>Sizes the camera's view for the screen's shape; on a 16:9 screen the bin moves down to the floor.</summary>
public sealed class CameraScript : Component
{
    public GameObject? Bin;

    public override void Start()
    {
        float a = Camera.aspect;
        if (a > 1.77f && a < 1.8f)
        {
            Camera.orthographicSize = 13;
            if (Bin != null)
            {
                var p = Bin.position;
                Bin.position = new Vector3(p.X, -11.13f, p.Z);
            }
        }
        else
        {
            Camera.orthographicSize = 10.8f;
        }
    }
}
