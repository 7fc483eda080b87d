namespace Alidade.Game.MiniGames;

/// <summary>Hollin's hand, which creeps towards the purse with every good tap and at last lifts the prize out of it.</summary>
public sealed class ReachingHand : TarvicTween
{
    private const string MoveId = "move";

    /// <summary>Places of the fingertips in the hand's parent.</summary>
    public required Vector2 Lurking, Purse, Lifted;

    /// <summary>Held between the fingers, and out of sight until it is lifted.</summary>
    public required Transform Prize;

    public readonly Signal Finished = new();

    private Vector2 waitingAt;

    public void Lurk()
    {
        KillAll();
        Box.Position = waitingAt = Lurking;
        Prize.LocalScale = Vector3.Zero;
    }

    /// <param name="share">Of the way to the purse; all of it takes the prize.</param>
    public void Reach(float share)
    {
        waitingAt = Vector2.Lerp(Lurking, Purse, share);
        var move = new Sequence().Insert(0, Box.MoveTo(waitingAt, 0.45f).Eased(Ease.InOut));
        if (share >= 1)
        {
            move.Insert(0.55f, Box.MoveTo(Lifted, 0.5f).Eased(Ease.InOut))
                .Insert(0.55f, Prize.ScaleTo(1, 0.5f))
                .Insert(1.05f, Finished.Raise);
        }

        StartSequence(MoveId, move);
    }

    /// <summary>Snatches the hand back, and lets it return in time for the next attempt.</summary>
    public void Flinch() => StartSequence(MoveId, new Sequence()
        .Insert(0, Box.MoveTo(Lurking - ((Purse - Lurking) / 2), 0.18f))
        .Insert(1.4f, Box.MoveTo(waitingAt, 1).Eased(Ease.InOut)));
}
