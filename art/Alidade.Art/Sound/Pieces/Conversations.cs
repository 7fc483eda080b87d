/*
 * Renders short spoken dialogues, two for each of six places. An entry in Pieces names two
 * speakers and their lines; Talk has Studio speak the lines in turn, joins them with small pauses,
 * and adds tone and a little room. Speech is made only when an entry is called, and each line then
 * costs a run of flite and one of sox.
 */
namespace Alidade.Art.Sound;

/// <summary>What the townspeople are heard to say. Each pair talks about the thing that can be won from them.</summary>
internal static class Conversations
{
    /// <summary>
    /// Four people come from three voices. This one and the next share a voice, and are told apart
    /// by the pitch ratio, which shifts the formants as well.
    /// </summary>
    private static readonly Speaker Woman = new("slt", 1.06, 1.0);
    private static readonly Speaker OlderWoman = new("slt", 0.86, 0.92);
    private static readonly Speaker Man = new("awb", 1, 0.96);
    private static readonly Speaker OlderMan = new("rms", 0.96, 1.04);

    /// <summary>
    /// The speaker named first takes the first, third and fifth lines, whatever the order of words
    /// in the key: "one_male_one_female_lantern-quay" opens with the woman. Lines reach flite
    /// inside double quotes, so they must not contain any. A line added in the middle hands all
    /// later ones to the other speaker.
    /// </summary>
    public static Dictionary<string, Func<Take>> Pieces { get; } = new()
    {
        ["two_male_lantern-quay"] = () => Talk(Man, OlderMan,
            "You know the boundary stone, by the water channel? It has moved.",
            "Stones do not move. That is what they are for.",
            "This one has gone six paces since spring. And the moss is on the wrong side.",
            "Towards whose garden?",
            "The green one.",
            "Well. I suppose even a stone gets thirsty."),
        ["one_male_one_female_lantern-quay"] = () => Talk(Woman, OlderMan,
            "Forty bales of blue cloth, and a lead seal on every one.",
            "I count thirty nine seals.",
            "The last is in my purse. It came off in my hand.",
            "Without its seal, that bale is just a very large blanket.",
            "Then I shall keep my purse close. Nobody would steal on such a fine evening."),
        ["two_female_salt-market"] = () => Talk(Woman, OlderWoman,
            "Have you seen the wedding chest? It took four men to carry it past the salt stalls.",
            "And what is in it?",
            "Twelve years of spinning. Sheets, shirts, and one blue gown.",
            "Mine had a painted lid, and a very good lock.",
            "And the husband?",
            "The chest has worn better."),
        ["two_male_salt-market"] = () => Talk(OlderMan, Man,
            "Seven notches on the tally stick. You owe me for seven sacks of salt.",
            "My half says six.",
            "We split it from one branch. Lay them together, and see.",
            "I would, but my half is in my pocket, and my hands are cold.",
            "It is the warmest night of the autumn.",
            "Seven, then."),
        ["one_male_one_female_copyists-hall"] = () => Talk(Man, OlderWoman,
            "I have reached the end of the tax roll. It goes out of the door, and down two stairs.",
            "Keep your voice down. Does it add up?",
            "Every household paid in full. Yet the chest weighs less than last year.",
            "Then either the coins are thinner, or you are tired.",
            "Could it not be both?"),
        ["two_female_copyists-hall"] = () => Talk(OlderWoman, Woman,
            "Is the letter of safe conduct dry? The envoy leaves at dawn.",
            "Dry, sealed, and in my sleeve. It promises that nobody will lay a hand on him.",
            "All that, from one sheet of paper.",
            "It is very good paper.",
            "Then mind your sleeve. It says nothing about laying a hand on you."),
        ["two_female_palace-garden"] = () => Talk(OlderWoman, Woman,
            "Is that the lute again, behind the roses?",
            "He has been tuning it since noon. The strings are gut, and they hate the fountain.",
            "He played for the envoy, did he not? He sat right beside the gift.",
            "And he says he saw nothing. He was looking at his pegs.",
            "For once, I believe a musician."),
        ["one_male_one_female_palace-garden"] = () => Talk(OlderMan, Woman,
            "The chamberlain has lent me his key. Gilded, and as long as my hand.",
            "Which door does it open?",
            "I am not sure that it opens any. One wears it, and people open the doors themselves.",
            "Even the door to the clock tower?",
            "Let us admire the orange trees, and speak of something else."),
        ["two_male_coppersmiths-yard"] = () => Talk(Man, OlderMan,
            "The inspector came by with her punch. One tap, and a lump of brass is a lawful pound.",
            "And if the weight is light?",
            "Then she uses the big hammer.",
            "I hear there are weights in the market with her mark on, that she never saw.",
            "Say that more softly. Or wait until I start on this kettle."),
        ["two_female_coppersmiths-yard"] = () => Talk(Woman, OlderWoman,
            "They have mended the hinge of my pomander. Look, it opens like an orange.",
            "What do you keep in it?",
            "Cloves, amber and rose. The physician says that it keeps off the fever.",
            "And does it?",
            "It keeps off the smell of this yard.",
            "Then it is the best thing he ever sold."),
        ["one_male_one_female_star-terrace"] = () => Talk(Woman, Man,
            "You can see the beacon lantern from here. I watch it between stars.",
            "Were you watching on the night of the wreck?",
            "I was. It turned yellow, then it smoked, and then it went out.",
            "The keeper blames the wind.",
            "There was no wind. But I have seen cheap oil burn just like that."),
        ["two_male_star-terrace"] = () => Talk(OlderMan, Man,
            "Walk the dividers across the chart again. How far to the shoals?",
            "Three steps on this chart. Four on the other.",
            "Then one of them is lying, and it is not the dividers.",
            "I shall put them in my pocket, before they cause more trouble.",
            "Points down, this time. You remember last winter."),
    };

    /// <summary>The two take turns from either side of the listener, and pause before they start over.</summary>
    private static Take Talk(Speaker first, Speaker second, params string[] lines)
    {
        // Seeded by the length of the first line, so the pauses come out the same on each render,
        // and a change to that length redraws them all. At least one line is required.
        var timing = new Random(lines[0].Length);
        var talk = new Take();
        foreach (var (turn, line) in lines.Index())
        {
            // A pan of 0.3 gives gains of 1.14 on the near side and 0.84 on the far one, about 2.7
            // dB apart: enough to place a speaker while both ears still hear the words.
            var (speaker, side) = turn % 2 == 0 ? (first, -0.3) : (second, 0.3);
            // Trimming comes first, so that silence left at the end of the speech does not stretch
            // the next pause. Levelling each line by itself then keeps the two voices equally
            // loud, whatever flite gives.
            var speech = Studio.Speak(line, speaker.Voice, speaker.Pitch, speaker.Pace).Trimmed().AtLoudness(-24);
            // The end of the talk is read before Mix extends it, so each line follows the one
            // before: with 3 seconds recorded and a draw of 0.5, the next starts at 3.275. The
            // first line gets such a pause too.
            talk.Mix(speech, talk.Seconds + timing.Between(0.15, 0.4), 0, side);
        }

        // Through and InRoom return new takes, so talk.Seconds is still the dry length. InRoom
        // pads four seconds for its echo, and the cut leaves 1.2 of them. Played in a loop, the
        // silence between rounds also includes the pause before the first line, 1.35 to 1.6
        // seconds together.
        return talk.Through("bass 2 equalizer 3000 1q 2").InRoom(18, -10).Lasting(talk.Seconds + 1.2);
    }

    /// <summary>
    /// Speak stretches a line by pitch / pace, and sox then speeds it up by the pitch, so the pitch
    /// cancels out and the final length goes with 1 / pace. For the older woman, 0.86 / 0.92 is
    /// 0.935, and divided by 0.86 that makes 1.087 times the voice's own length.
    /// </summary>
    private sealed record Speaker(string Voice, double Pitch, double Pace);
}
