namespace Tarvic.UI;

public sealed record SequenceData(string id, Sequence? sequence);

public sealed record TweenData(string id, Tween? tween);

/// <summary>
/// Owns animations by id, so that starting one stops the one still running under that id. It takes over their completion
/// callbacks: what is to happen at the end belongs on the timeline.
/// </summary>
public class TarvicTween : Component
{
    public readonly List<SequenceData> objectSeqences = [];
    public readonly List<TweenData> objectTweens = [];

    public void StartSequence(string sequenceID, Sequence newSequence)
    {
        KillSequence(sequenceID);
        objectSeqences.Add(new SequenceData(sequenceID, newSequence));
        newSequence.Play().Then(() => KillSequence(sequenceID));
    }

    public void KillSequence(string id)
    {
        if (objectSeqences.Find(entry => entry.id == id) is not { } running) return;
        running.sequence?.Kill();
        objectSeqences.Remove(running);
    }

    public void StartTween(string sequenceID, Tween newTween)
    {
        KillTween(sequenceID);
        objectTweens.Add(new TweenData(sequenceID, newTween));
        newTween.Play().Then(() => KillTween(sequenceID));
    }

    public void KillTween(string id)
    {
        if (objectTweens.Find(entry => entry.id == id) is not { } running) return;
        running.tween?.Kill();
        objectTweens.Remove(running);
    }

    public void KillAll()
    {
        while (objectSeqences.Count > 0) KillSequence(objectSeqences[0].id);
        while (objectTweens.Count > 0) KillTween(objectTweens[0].id);
    }
}
