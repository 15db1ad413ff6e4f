using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Lumo.Playtest;

/// <summary>A real HTTP server on this machine, which keeps the forms posted to it and answers as it is told.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>Only a failing run waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly HttpListener listener = new();
    readonly BlockingCollection<string> posts = [];

    public LoopbackServer()
    {
        Address = UnusedAddress();
        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>Null to leave every request unanswered.</summary>
    public HttpStatusCode? Status { get; set; } = HttpStatusCode.OK;

    public string Answer { get; set; } = "";

    public static string UnusedAddress()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return $"http://{probe.LocalEndpoint}/";
    }

    /// <summary>Waits for the next form, and gives its fields in their order.</summary>
    public (string Key, string Value)[] NextForm()
    {
        Assert.True(posts.TryTake(out var body, Patience), "No form was posted.");
        return [.. body.Split('&').Select(field => field.Split('=')).Select(parts => (parts[0], WebUtility.UrlDecode(parts[1])))];
    }

    public void Dispose() => listener.Abort();

    async Task Serve()
    {
        while (true)
        {
            var exchange = await listener.GetContextAsync();
            var status = Status;
            if (exchange.Request is { HttpMethod: "POST", ContentType: "application/x-www-form-urlencoded" })
            {
                posts.Add(await new StreamReader(exchange.Request.InputStream).ReadToEndAsync());
            }

            if (status is not null)
            {
                exchange.Response.StatusCode = (int)status;
                exchange.Response.Close(Encoding.UTF8.GetBytes(Answer), willBlock: false);
            }
        }
    }
}
