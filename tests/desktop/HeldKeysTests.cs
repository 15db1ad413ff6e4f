using Lumo.Desktop;
using static SDL.SDL_Scancode;

namespace Lumo.Tests;

public sealed class HeldKeysTests
{
    /// <summary>The window went away with W and a shift held; the system itself tells of the shift as it comes back.</summary>
    [Fact]
    public void KeysFoundDownAsTheWindowComesBackAreHeldAgainOnceEach()
    {
        var keys = new HeldKeys();
        Assert.Equal(InputEvent.Press(Key.W), keys.Change(SDL_SCANCODE_W, down: true));
        keys.Change(SDL_SCANCODE_LSHIFT, down: true);
        keys.Forget();

        keys.Change(SDL_SCANCODE_LSHIFT, down: true);
        var found = keys.Resume([SDL_SCANCODE_W, SDL_SCANCODE_LSHIFT, SDL_SCANCODE_RSHIFT, SDL_SCANCODE_UP, SDL_SCANCODE_F1]);
        Assert.Equal([InputEvent.StillHeld(Key.W), InputEvent.StillHeld(Key.Up)], found);

        Assert.Equal(InputEvent.Press(Key.Shift), keys.Change(SDL_SCANCODE_LSHIFT, down: false));
        Assert.Equal(InputEvent.Release(Key.Shift), keys.Change(SDL_SCANCODE_RSHIFT, down: false));
        Assert.Equal(InputEvent.Release(Key.W), keys.Change(SDL_SCANCODE_W, down: false));
    }
}
