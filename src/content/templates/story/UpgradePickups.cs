/*
 * Puts one pickup at each of the city's nooks, alternating between health and stamina. A Kind
 * carries what differs between the two in name, token, icon and colour, and Pickup builds the same
 * set of components around either.
 */
using Lumo.Content.City;
using Lumo.Content.Maps;
using Lumo.Content.Models;
using Lumo.Content.Screens;
using TarnwickTools;

namespace Lumo.Content.Templates;

/// <summary>The hearts and bolts in the city's quiet corners, which raise the player's health and stamina for good.</summary>
public static class UpgradePickups
{
    public const int Gain = 20;

    /// <summary>
    /// The trigger sphere sits at the lifted centre, so it spans from 0.2 to 2 metres above the
    /// nook.
    /// </summary>
    const float Height = 1.1f, Reach = 0.9f;

    static readonly Kind Health = new("health", Tokens.Heart, Icons.Heart, Theme.Danger);
    static readonly Kind Stamina = new("stamina", Tokens.Bolt, Icons.Bolt, Theme.Accent);

    public static void AddTo(Scene scene, vVehicleUser player)
    {
        // Kind and id both come from the nook's index: 0 is health as player-upgrade-0, 1 is
        // stamina as player-upgrade-1. Inserting or reordering nooks therefore shifts both for the
        // ones after.
        foreach (var (index, nook) in Places.Nooks.Index())
        {
            scene.Add(Pickup(index % 2 == 0 ? Health : Stamina, $"player-upgrade-{index}", nook, player));
        }
    }

    /// <summary>
    /// Reads the hub's charCtrl and Back while building, so the hub must have them before AddTo
    /// runs. Comparing the kind with Health and Stamina sets exactly one of the two upgrade flags.
    /// </summary>
    static SceneObject Pickup(Kind kind, string id, Place nook, vVehicleUser player)
    {
        var pickup = new SceneObject($"More {kind.Name}", nook.Offset(0, Height, 0)) { Layer = Layers.IgnoreRaycast };
        Tokens.Hang(pickup, kind.Token, 0, kind.Color);
        return pickup.With(
            new SphereCollider { Radius = Reach, IsTrigger = true },
            MapIcons.Of(kind.Icon, MapIcons.Pickup, pickup.Name),
            new UniqueID { id = id },
            new UpgradePlayerComponent
            {
                _playerController = player.charCtrl,
                upgradeMaxHealth = kind == Health,
                upgradeMaxStamina = kind == Stamina,
                valueToUpgrade = Gain,
                playJuicyAnimationOnPickup = true,
                onPickedUp = () =>
                {
                    SoundOutput.Play(Sounds.Pickup);
                    Toast.Show($"Maximum {kind.Name} +{Gain}", kind.Icon);
                },
            },
            new DisposableObjectComponent { disableOnAwake = true },
            new JuicyPickupEffect { followTarget = player.Back });
    }

    sealed record Kind(string Name, Mesh Token, Icon Icon, Color Color);
}
