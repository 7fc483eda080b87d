using Tarvic.VFX;

namespace Alidade.Tests.Locations;

public class TransitionTests
{
    private readonly PostVolume bloom = new(), distortion = new();
    private readonly LumerisTransition transition = new();

    [Theory]
    [InlineData(2, "start 0.0, peak 0.5, end 1.3")]
    [InlineData(0.5f, "start 0.0, end 0.3, peak 0.5")]
    public void The_flash_peaks_at_full_weight_and_falls_back_after_its_hold(float hold, string timeline)
    {
        using var host = Run();
        List<string> heard = [];
        foreach (var (name, signal) in new[]
            { ("start", transition.onTransitionStart), ("peak", transition.onTransitionPeak), ("end", transition.onTransitionEnd) })
            signal.Add(() => heard.Add(FormattableString.Invariant($"{name} {Clock.Now:0.0}")));
        transition.onTransitionPeak.Add(() => Assert.Equal((1, 1), (bloom.Weight, distortion.Weight)));

        transition.holdTransition = hold;
        transition.Transition();
        host.Seconds(hold + 0.25f);
        Assert.Equal((0, true), (bloom.Weight, distortion.Weight > 0));
        host.Seconds(0.25f);
        Assert.Equal((0, timeline), (distortion.Weight, string.Join(", ", heard)));
    }

    [Fact]
    public void A_volume_is_tweened_after_its_wait_and_an_unknown_one_not_at_all()
    {
        using var host = Run();
        transition.TweenVolume("Bloom", 1, 0.5f);
        Assert.Empty(transition.objectSeqences);

        transition.TweenVolume("bloom", 0.6f, 0.5f);
        host.Seconds(0.7f);
        Assert.Equal(0, bloom.Weight);
        host.Seconds(0.55f);
        Assert.Equal(0.6f, bloom.Weight);
    }

    private TestHost Run() => TestHost.Run(scene =>
        scene.Add(transition).postProcessVolumeReferences = [new("bloom", scene.Add(bloom)), new("distortion", scene.Add(distortion))]);
}
