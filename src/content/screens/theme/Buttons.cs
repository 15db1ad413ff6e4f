namespace Lumo.Content.Screens;

public enum ButtonStyle { Secondary, Primary, Danger }

/// <summary>The theme's buttons. A button's object is named after its text, which is also how a journey finds it.</summary>
public static class Buttons
{
    const float IconSide = 24, HeldIconShare = 0.5f;

    extension(SceneObject parent)
    {
        public Button Button(string text, Spot spot, ButtonStyle style = ButtonStyle.Secondary, Icon? icon = null)
        {
            var button = parent.BlankButton(text, spot, style);
            var content = button.Owner.Element("Content", Spot.Inset(14, 0, 14, 0));
            var label = content.Text(text, Spot.Full, TextStyle.Strong with { Color = InkOf(style) });
            if (icon is null)
            {
                return button;
            }

            // The text makes room on its left, and the icon keeps to it.
            Spot.Inset(IconSide + 10, 0, 0, 0).ApplyTo(label.Rect);
            content.Picture(icon, Spot.Centred(IconSide, IconSide), InkOf(style))
                .Owner.Add(new LeadingIcon { Label = label, Gap = 10 });
            return button;
        }

        /// <summary>A round button that shows an icon alone.</summary>
        public Button IconButton(string name, Icon icon, Spot spot, ButtonStyle style = ButtonStyle.Secondary)
        {
            var button = parent.BlankButton(name, spot, style, Image.Round);
            if (style == ButtonStyle.Secondary)
            {
                button.Face!.Color = Theme.Panel;
            }

            button.Owner.Picture(icon, Share(0.54f), InkOf(style));
            return button;
        }

        /// <summary>A face that answers and clicks like any button, for the caller to fill.</summary>
        public Button BlankButton(
            string name, Spot spot, ButtonStyle style = ButtonStyle.Secondary, float radius = Theme.ControlRadius)
        {
            var face = parent.Box(name, spot, Theme.Raised, radius);
            var button = face.Owner.Add(new Button { Face = face, ClickSound = Sounds.Click });
            if (style == ButtonStyle.Secondary)
            {
                face.Outlined(1, Theme.Outline);
                button.HoverTint = Theme.Accent.WithAlpha(0.22f);
            }
            else
            {
                var color = style == ButtonStyle.Primary ? Theme.Accent : Theme.Danger;
                (face.Color, face.GradientTo) = (Color.Mix(color, Theme.OnAccent, 0.16f), color);
                (face.Shadow, face.ShadowColor) = (12, color.WithAlpha(0.28f));
                button.HoverTint = Color.White.WithAlpha(0.32f);
            }

            return button;
        }

        /// <summary>A round control that is held while playing: a pedal, steering, jump. It makes no sound.</summary>
        public ControlButton HoldButton(string name, Icon icon, Spot spot)
        {
            var holder = parent.Element(name, spot);
            var face = holder.Add(new Image
            {
                Color = Theme.Panel.WithAlpha(0.58f),
                Radius = Image.Round,
                Border = 1.5f,
                BorderColor = Theme.Outline.WithAlpha(0.34f),
            });
            holder.Add(new Button { Face = face, PressTint = Theme.Accent.WithAlpha(0.6f) });
            holder.Picture(icon, Share(HeldIconShare), Theme.Text);
            return holder.Add(new ControlButton());
        }
    }

    extension(Button button)
    {
        /// <summary>The first text on the button.</summary>
        public Label Label => button.Owner.FindBelow<Label>()!;

        /// <summary>Binds a listener as a part of the scene.</summary>
        public Button OnClick(Action listener)
        {
            button.Clicked.Bind(listener);
            return button;
        }
    }

    static Color InkOf(ButtonStyle style) => style == ButtonStyle.Secondary ? Theme.Text : Theme.OnAccent;

    static Spot Share(float share) =>
        new(new Vector2(0.5f - share / 2), new Vector2(0.5f + share / 2), Anchor.Centre, Vector2.Zero, Vector2.Zero);
}
