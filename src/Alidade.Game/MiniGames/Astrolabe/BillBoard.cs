using Tarvic.Experiences.Astrolabe;

namespace Tarvic.Utility;

/// <summary>Keeps a flat picture upright and turned towards the astrolabe's camera.</summary>
public sealed class BillBoard : Component
{
    public Transform? target;

    protected override void OnFirstFrame() => target = Astrolabe.instance?.astrolabeCamera.Transform;

    protected override void OnFrame()
    {
        if (target is not null) Transform.LookAt(target.Position with { Y = Transform.Position.Y });
    }
}
