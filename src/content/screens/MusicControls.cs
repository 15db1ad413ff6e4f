/*
 * Builds a panel with the track's name above a centred row of buttons, each of which sends a
 * request through one shared EventSenderForPlayMusic; the name is filled in by a component of its
 * own.
 */
using Core;

namespace Lumo.Content.Screens;

/// <summary>The name of the current track, over the buttons that change it.</summary>
public static class MusicControls
{
    public const float Width = 330, Height = 104;

    const float ButtonSide = 44, ButtonPitch = 56;

    public static SceneObject AddTo(SceneObject parent, Spot spot)
    {
        var panel = parent.Panel("Music", spot);
        var sender = panel.Add(new EventSenderForPlayMusic());
        panel.Add(new ChangeMusicNameTextOnEvent { musicName = panel.Text("", Spot.TopBand(12, 26, 18), TextStyle.Strong) });

        (string Name, Icon Icon, Action Send)[] buttons =
        [
            ("Previous track", Icons.Previous, sender.SendPlayPrevMusicRequest),
            ("Pause or play", Icons.PlayPause, sender.SendPauseOrPlayRequest),
            ("Next track", Icons.Next, sender.SendPlayNextMusicRequest),
            ("Title tune", Icons.Music, () => sender.SendPlayMusicByNameRequest(AudioCallbacksManager.GlassHarborKey)),
        ];
        foreach (var (index, (name, icon, send)) in buttons.Index())
        {
            // Centres the row whatever the number of buttons. For four the offsets are -1.5, -0.5,
            // 0.5 and 1.5 pitches: -84, -28, 28 and 84. Dividing by 2f matters, as whole-number
            // division would make 3 / 2 equal 1 and push the row to the right.
            var across = (index - (buttons.Length - 1) / 2f) * ButtonPitch;
            panel.IconButton(name, icon, Spot.At(Anchor.Bottom, across, 12, ButtonSide, ButtonSide)).OnClick(send);
        }

        return panel;
    }
}
