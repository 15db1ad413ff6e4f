namespace TarnwickTools;

/// <summary>Posts one text to an online form, and tells whoever asks whether it went through.</summary>
public sealed class SendDataToOnlineForm : Component
{
    public TextField? feedback;

    /// <summary>While it is empty nothing is sent.</summary>
    public string url = "";

    public string entry = "xmamg.808056261";
    public SelectedAgeByObjectPositionFinder? selectedAgeFinder;

    /// <summary>Hears how each post ended: a failed one has an error.</summary>
    public Action<WebAnswer>? onAnswered;

    public void Send()
    {
        if (feedback is { Text: not "" })
        {
            Run(Post(feedback.Text));
        }
    }

    public void SendSelectedAge()
    {
        if (selectedAgeFinder?.FindCloserAge() is { } index)
        {
            SendSelectedAge(index);
        }
    }

    public void SendSelectedAge(string text) => Run(Post(text));

    public IEnumerator<Wait> Post(string text)
    {
        if (url != "")
        {
            var post = Web.PostForm(url, (entry, text));
            Log.Debug("Send age: " + text);
            yield return Wait.For(post);
            onAnswered?.Invoke(post.Result);
        }
    }
}
