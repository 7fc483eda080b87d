/*
 * Spoils a label that has no faults in one way per case, and checks that Proofreader.Faults
 * reports just that fault. The keys of Spoilers feed the theory, so a new entry there is a new
 * test case. Showing a card then has to empty the list, because what lies behind one is not to be
 * judged.
 */
namespace Alidade.Tests.Tour;

public class ProofreaderTests
{
    /// <summary>
    /// Each key is also a piece of the message that Proofreader must give, so rewording a message
    /// means changing its key.
    /// </summary>
    private static readonly Dictionary<string, Action<Label, SceneObject>> Spoilers = new()
    {
        ["lacks a glyph"] = (label, _) => label.Value = "Harbour 港",
        ["is too small"] = (label, _) => label.FontSize = 34,
        ["leaves its box"] = (label, _) => label.Sized(60, 60).Shrinks = false,
        ["wraps in a box made for one line"] = (label, _) =>
        {
            (label.Font, label.Wraps, label.Value) = (Fonts.Display, true, "The harbour chain is raised at night");
            label.Sized(600, 80);
        },
        ["leaves the screen"] = (label, _) => label.Object.Parent!.At(Anchor.Right, 400, 0, 600, 200),
        ["is clipped"] = (label, _) => label.Object.Parent!.Sized(200, 200).Add(new ClipMask()),
        ["overlaps \"The harbour"] = (_, canvas) => Labels.Body(canvas, Theme.Ink).Centred().Value = "Bell",
        ["overlaps the button"] = (_, canvas) => Buttons.Round(canvas, "close"),
        ["crowds the button"] = (label, canvas) =>
        {
            label.Object.Parent!.At(Anchor.TopLeft, 10, -Buttons.CornerInset, 600, 108);
            Buttons.Round(canvas, "close").At(Anchor.TopLeft, Buttons.CornerInset, -Buttons.CornerInset, 108, 108);
        },
        ["is too small to tap"] = (_, canvas) => Buttons.Round(canvas, "close").At(Anchor.Top, 0, 0, 80, 80),
        ["lies over the button"] = (_, canvas) => MirroredPair.Of(canvas, "both", pair => Buttons.Round(pair, "close").Top(0, 108, 400)),
    };

    public static TheoryData<string> Faults => [.. Spoilers.Keys];

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_fault_is_found_and_is_forgiven_behind_a_card(string fault)
    {
        Card card = null!;
        using var host = TestHost.Run(scene =>
        {
            var canvas = Staging.Canvas(scene);
            // The label sits in a holder of its own, so that a spoiler can move, shrink or mask it
            // through its parent.
            var label = Labels.Body(canvas.Child("Holder"), Theme.Ink, 40).Centred().OneLine().Sized(600, 60);
            label.Value = "The harbour chain";
            Spoilers[fault](label, canvas);
            card = Cards.Plain(canvas).Hidden();
        });

        // Single also fails on a second fault, so a spoiler must break one rule and keep the
        // others.
        Assert.Contains(fault, Assert.Single(Proofreader.Faults()));
        card.Object.Show();
        Assert.Empty(Proofreader.Faults());
    }
}
