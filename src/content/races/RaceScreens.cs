/*
 * Builds the countdown, the clock and the two result cards of a race on one canvas under the
 * race's object. The constructor adds them through helpers that draw on that canvas, then switches
 * all four off. CityRaces hands them to the MissionManager with the prize label and the two
 * closing buttons. The clock also carries a Timer and a RaceProgress, which share the label for
 * the seconds.
 */
using Lumo.Content.Screens;

namespace Lumo.Content.Races;

/// <summary>What a running race shows. The results keep to the side and are not modal: the player still has to steer.</summary>
sealed class RaceScreens
{
    const float CardWidth = 400, Padding = 20;
    const string RestartOffer = "Watch an advertisement to go straight back to the start line.";

    // Not the gamepad's B, which is the handbrake.
    static readonly Shortcut[] Closes = [Shortcut.Confirm, Key.Escape];

    readonly SceneObject canvas;

    public RaceScreens(SceneObject race, Course course)
    {
        // Comes first, as the helpers below draw on this field. Being a child of the race, the
        // canvas stays hidden while the race is inactive.
        canvas = race.AddChild(Widgets.NewCanvas("Race screens", CanvasOrder.Panels));
        Countdown = AddCountdown();
        Clock = AddClock(course);

        Won = AddResult("You won!", Icons.Trophy, Theme.Money, out var wonButtons);
        var figures = TextStyle.Huge with { Size = 38, Color = Theme.Money };
        // The emblem ends at 20 + 84 = 104, so the card's contents start at 120. The money icon
        // takes 120 to 152 and the figure follows at 158.
        Prize = Won.Text("", Spot.At(Anchor.TopLeft, 158, -62, 220, 44), figures, Anchor.Left);
        Won.Picture(Icons.Money, Spot.At(Anchor.TopLeft, 120, -68, 32, 32), Theme.Money);
        // Not exposed as a property: the reward id given to OffersAd is its only link to what it
        // does. Collect is kept because the manager needs it.
        wonButtons.Button("Triple it", Spot.Full, icon: Icons.Advert).Keys(AdButtons.Shortcut).OffersAd(RewardIds.TriplePrize);
        Collect = wonButtons.Button("Collect", Spot.Full, ButtonStyle.Primary).Keys(Closes);

        Lost = AddResult("Time's up", Icons.Clock, Theme.Danger, out var lostButtons);
        // Sits on the card itself, so that activating the card is what plays the sound.
        Lost.Add(new SoundSource { Clip = Sounds.Lose, PlayWhenEnabled = true });
        Lost.Text(RestartOffer, Spot.At(Anchor.TopLeft, 120, -62, 264, 44), TextStyle.Small, Anchor.Left);
        lostButtons.Button("Try again", Spot.Full, icon: Icons.Advert).Keys(AdButtons.Shortcut).OffersAd(RewardIds.RestartRace);
        // Takes the same keys as Collect, as the two advert buttons also share theirs. The result
        // cards are meant to be up one at a time.
        GiveUp = lostButtons.Button("OK", Spot.Full, ButtonStyle.Primary).Keys(Closes);

        Switching.SetActive([Countdown, Clock, Won, Lost], false);
    }

    public SceneObject Countdown { get; }
    public SceneObject Clock { get; }
    public SceneObject Won { get; }
    public SceneObject Lost { get; }
    public Label Prize { get; }
    public Button Collect { get; }
    public Button GiveUp { get; }

    SceneObject AddCountdown()
    {
        var disc = canvas.Box("Countdown", Spot.Around(Anchor.Centre, 0, 160, 150, 150), Theme.Panel, Image.Round);
        (disc.Border, disc.BorderColor, disc.Shadow, disc.ShadowColor) = (4, Theme.Accent, 26, Theme.Accent.WithAlpha(0.4f));
        var count = disc.Owner.Text("", Spot.Inset(18), TextStyle.Huge with { Size = 88 });
        // Hangs below the disc but belongs to it, so the advice comes and goes with the count.
        disc.Owner.Panel("Advice", Spot.Around(Anchor.Bottom, 0, -34, 280, 40), Image.Round)
            .Text("Follow the green rings", Spot.Full, TextStyle.Heading);
        return disc.Owner.With(new SoundSource(), new TextChanger { timer = count, clipForShot = Sounds.Countdown });
    }

    SceneObject AddClock(Course course)
    {
        var pill = canvas.Panel("Race clock", Theme.AtEdge(Anchor.Top, 250, 64), Image.Round);
        pill.Picture(Icons.Clock, Spot.At(Anchor.Left, 18, 0, 30, 30), Theme.Accent);
        // The pill is 250 wide and tightly filled: seconds from 52 to 124, rule at 130, flag from
        // 144 to 166, gate count from 170 to 236. Wider text in one part needs the others moved.
        var seconds = pill.Text("", Spot.At(Anchor.Left, 52, 0, 72, 56), TextStyle.Huge with { Size = 42 });
        pill.Box("Rule", Spot.At(Anchor.Left, 130, 0, 1, 36), Theme.Outline);
        pill.Picture(Icons.Flag, Spot.At(Anchor.Left, 144, 0, 22, 22), Theme.MutedText);
        var gates = pill.Text("", Spot.At(Anchor.Right, -14, 0, 66, 30), TextStyle.Heading);
        // Made before RaceProgress, which reads its SecondsLeft and recolours the same label.
        // Street starts at 14 seconds.
        var timer = pill.Add(new Timer { timerValueText = seconds, initialTime = course.Seconds });
        return pill.With(new RaceProgress(timer, gates, course.Gates.Length));
    }

    /// <summary>
    /// Makes the frame common to both results, at the same spot, and passes out an empty button row
    /// for the caller to fill. The title also names the card's object.
    /// </summary>
    SceneObject AddResult(string title, Icon icon, Color color, out SceneObject buttons)
    {
        var card = canvas.Panel(title, Spot.At(Anchor.Left, Theme.Margin, 10, CardWidth, 196));

        // Solid, as a lit billboard behind it would read through the see-through panels of the rest of the race.
        card.Get<Image>().Color = Theme.SolidPanel;
        Spot.At(Anchor.TopLeft, Padding, -Padding, 84, 84).ApplyTo(card.Emblem(icon, color, side: 84).Rect);
        card.Text(title, Spot.At(Anchor.TopLeft, 120, -Padding, 280, 40), TextStyle.Title, Anchor.Left);
        buttons = card.Row("Buttons", Spot.BottomBand(Padding, Theme.ButtonHeight, Padding), shares: true);
        return card;
    }
}
