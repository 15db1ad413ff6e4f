/*
 * Pairs each conversation with a name and a portrait, and makes talkers from them on request. The
 * conversations are read from resources embedded in the assembly when the class initialises, so a
 * missing one makes the first use of Cast fail, whichever character was wanted.
 */
using Lumo.Content.Screens;
using Lumo.Kits.Dialogue;
using Missions.SadGirlMission;

namespace Lumo.Content.Dialogues;

/// <summary>Everyone who can be talked to, with the portraits, voices and actions that their files may name.</summary>
public static class Cast
{
    /// <summary>Where the girl's conversation starts when the player brings the cat.</summary>
    public const int CatFoundNode = 10;

    /// <summary>
    /// Must stay above Mina and Taxis: static fields initialise in the order of the text, and their
    /// calls to Load already need the reader.
    /// </summary>
    static readonly DialogueReader Reader = new(
        new Dictionary<string, Sprite> { ["girl-happy"] = Faces.HappyGirl, ["cat"] = Faces.Cat },
        new Dictionary<string, SoundClip>
        {
            ["sigh"] = Sounds.GirlSad,
            ["giggle"] = Sounds.GirlHappy,
            ["mew"] = Sounds.Cat,
            ["chirp"] = Sounds.RobotBeeps[0],
            ["beep"] = Sounds.RobotBeeps[1],
            ["boop"] = Sounds.RobotBeeps[2],
        },
        typeof(SadGirlMissionActions));

    static readonly Character Mina = new("Mina", Load("girl.json"), Faces.SadGirl);

    static readonly Character[] Taxis =
    [
        new("Mr Fairfare", Load("taxi-butler.json"), RobotFaces.Butler),
        new("Sonnet 404", Load("taxi-poet.json"), RobotFaces.Poet),
        new("Pip", Load("taxi-rookie.json"), RobotFaces.Rookie),
        new("Old Sprocket", Load("taxi-veteran.json"), RobotFaces.Veteran),
    ];

    public static IEnumerable<DialogueGraph> Graphs => Taxis.Append(Mina).Select(character => character.Graph);

    public static Talker Girl() => Mina.Assign();

    /// <summary>Any one of the taxis' personalities.</summary>
    public static Talker RobotDriver() => Chance.Pick(Taxis).Assign();

    /// <summary>
    /// The name must match the embedded resource's exactly, case included; otherwise the stream is
    /// null and the load throws.
    /// </summary>
    static DialogueGraph Load(string file)
    {
        using var text = new StreamReader(
            typeof(Cast).Assembly.GetManifestResourceStream(file) ?? throw new DialogueException(file, null, "it is missing"));
        return Reader.Read(file, text.ReadToEnd());
    }

    sealed record Character(string Name, DialogueGraph Graph, Sprite Portrait)
    {
        /// <summary>
        /// A new talker for each call, while the graph behind it is shared by all talkers of the
        /// same character.
        /// </summary>
        public Talker Assign() =>
            new() { Graph = Graph, SpeakerName = Name, OwnPortrait = Portrait, PlayerPortrait = Faces.Player };
    }
}
