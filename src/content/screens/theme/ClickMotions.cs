using UI;

namespace Lumo.Content.Screens;

/// <summary>How a button moves when it is clicked, besides its sound.</summary>
public static class ClickMotions
{
    extension(Button button)
    {
        /// <summary>A round button's icon turns on by a notch.</summary>
        public Button Spins() => button.OnClick(button.Owner.FindChild("Picture")!.Add(new RectTween()).TweenRotate);

        /// <summary>The button swells for a moment, and a click meanwhile doesn't start it again.</summary>
        public Button Punches()
        {
            button.Owner.Add(new CustomUITweener
            {
                rect = button.Rect,
                startTweenOnClick = true,
                dontStartNewTweenWhenCurrentIsNotComplete = true,
                tweenMethod = CustomUITweener.TweenMethod.PunchScale,
                vector = new Vector3(0.1f),
                duration = 0.3f,
                vibrato = 10,
            });
            return button;
        }
    }
}
