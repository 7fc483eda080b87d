/*
 * Shows progress as a row of pips and a bar with a glow at its end. InitPuzzleOrbUI spaces the
 * pips and builds them from the template, ActivatePip fades them to match a count and then moves
 * the bar, and ClearPips removes them. The lists pips and pipsActivated run in step, index for
 * index, and LoadPips only appends, so ClearPips has to come before a second set is loaded.
 */
namespace Tarvic.Experiences.PuzzleOrb;

/// <summary>How far the light has come: a row of pips, and a bar that fills up to the last lit one.</summary>
public sealed class PuzzleOrbUI : TarvicTween
{
    private const float ChangeTime = 0.25f;
    private const float GlowLead = 250;

    public required Image progressFill;
    public required Box progressFillGlow;

    /// <summary>The glow's least and greatest width.</summary>
    public Vector2 progressFillMinMax;

    /// <summary>One pip's share of the bar.</summary>
    public float progressValue;

    public List<bool> pipsActivated = [];
    public List<Image> pips = [];

    /// <summary>A pip's socket, whose first child is its light.</summary>
    public required Template pipTemplate;

    public void InitPuzzleOrbUI(int pipCount)
    {
        // The extra share leaves a gap after the last pip: four pips give 0.2 each and sit at 0.2,
        // 0.4, 0.6 and 0.8.
        progressValue = 1f / (Math.Max(0, pipCount) + 1);
        progressFill.FillAmount = 0;
        LoadPips(pipCount);
    }

    public void LoadPips(int numberOfPips)
    {
        for (var i = 0; i < numberOfPips; i++)
        {
            var socket = progressFill.Instantiate(pipTemplate);
            socket.Name = "pip_" + i;
            socket.Box.AnchorMin = socket.Box.AnchorMax = new Vector2(progressValue * (i + 1), 0.5f);
            pips.Add(socket.Children[0].Require<Image>());
            pipsActivated.Add(false);
        }
    }

    public void ClearPips()
    {
        // The list holds the lights, so the parent is destroyed to take the socket along.
        pips.ForEach(pip => pip.Object.Parent!.Destroy());
        pips.Clear();
        pipsActivated.Clear();
    }

    public void ActivatePip(int pipsActive)
    {
        var fades = new Sequence();
        for (var i = 0; i < pips.Count; i++)
        {
            pipsActivated[i] = i < pipsActive;
            fades.Insert(0, pips[i].FadeTo(pipsActivated[i] ? 1 : 0, ChangeTime));
        }

        StartSequence("pips", fades);
        UpdateProgressFill();
    }

    public void UpdateProgressFill()
    {
        // The first unlit pip's index is also the number lit before it; -1 means none is unlit,
        // and the bar fills whole. With four pips, two lit give 0.4, and none lit still gives 0.2,
        // the first pip's place.
        var leading = pipsActivated.IndexOf(false);
        var fill = leading < 0 ? 1 : progressValue * Math.Max(1, leading);
        var (least, most) = (progressFillMinMax.X, progressFillMinMax.Y);
        var glow = progressFillGlow.SizeDelta with { X = Math.Clamp(float.Lerp(least, most, fill) + GlowLead, least, most) };
        StartSequence("fill", new Sequence()
            .Insert(0, Tween.Of(this, () => progressFill.FillAmount, value => progressFill.FillAmount = value, fill, ChangeTime))
            .Insert(0, progressFillGlow.ResizeTo(glow, ChangeTime)));
    }
}
