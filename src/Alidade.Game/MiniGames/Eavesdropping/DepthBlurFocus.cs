using Tarvic.VFX;

namespace Tarvic.Experiences.Eavesdropping;

/// <summary>Blurs the whole picture, the more the further its slider is from the target.</summary>
public sealed class DepthBlurFocus : BaseFocus
{
    public required TarvicPostProcessUtility postProcessUtility;

    public override void UpdateVolume()
    {
        base.UpdateVolume();
        postProcessUtility.SetVolumeValue(TarvicPostProcessUtility.DepthBlur, overrideValue.value);
    }

    public void ClearBlur() => postProcessUtility.SetVolumeValue(TarvicPostProcessUtility.DepthBlur, 0);

    public override void End()
    {
        base.End();
        ClearBlur();
    }
}
