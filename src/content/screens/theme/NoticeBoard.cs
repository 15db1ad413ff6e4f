namespace Lumo.Content.Screens;

/// <summary>Shows the run's notices one at a time, each in a dialog over the whole interface, until the player has read it.</summary>
public sealed class NoticeBoard : Component
{
    const float Width = 640;

    Dialog dialog = null!;
    int shown;

    NoticeBoard()
    {
    }

    /// <summary>The board, kept for the whole run.</summary>
    public static SceneObject Build()
    {
        var dialog = new Dialog("Notice", width: Width, order: CanvasOrder.Notices);
        dialog.Confirm("OK");
        dialog.Body.Owner.Active = true;
        return new SceneObject("Notices").With(dialog.Root)
            .With(new NoticeBoard { dialog = dialog }, new TarnwickTools.MakeObjectDontDestroyOnLoad());
    }

    protected override void OnFrame()
    {
        if (!dialog.Root.Active && shown < Notices.Posted.Count)
        {
            var notice = Notices.Posted[shown++];
            (dialog.Title.Text, dialog.Body.Text) = (notice.Title, notice.Text);
            dialog.Open();
        }
    }
}
