namespace Lumo.Engine;

/// <summary>Keeps one callback's exception from ending the frame, unless the run is strict.</summary>
public static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback is not null)
        {
            Run(static call => call(), callback);
        }
    }

    /// <summary>With a static lambda and its state as the argument, this allocates nothing.</summary>
    public static void Run<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception fault) when (Survives)
        {
            Log.Error(fault.ToString());
        }
    }

    static bool Survives => !Runtime.Current.Options.Strict;
}
