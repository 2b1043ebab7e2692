using System.Runtime.CompilerServices;

namespace Pastime.Engine;

/// <summary>Starts and stops storage, settings and the host channel for one run of the program.</summary>
public static class Services
{
    private const int MostFaultsWritten = 500;

    private static readonly HashSet<string> writtenFaults = [];

    /// <summary>Whether the run repeats from its seed: frames wait for jobs and requests, and device facts are fixed.</summary>
    public static bool IsReplayable { get; private set; }

    /// <summary>
    /// Opens the data folder (null for the platform's usual one) and reads the settings and preferences. False, with nothing
    /// started, when another copy of the program is using that folder.
    /// </summary>
    public static bool Start(string? dataFolder = null, IHost? host = null, bool replayable = false)
    {
        Notices.Clear();
        if (!DataFolder.Open(dataFolder ?? DataFolder.DefaultRoot))
            return false;
        IsReplayable = replayable;
        Host.Current = host;
        Settings.Load();
        Prefs.Load();
        return true;
    }

    /// <summary>Saves what is unsaved and lets go of the data folder. <see cref="GameLoop.Shutdown"/> ends with this.</summary>
    public static void Stop()
    {
        Http.CancelAll();
        Jobs.Stop();
        MainThread.Clear();
        Prefs.Flush();
        DataFolder.Close();
        Settings.Clear();
        Host.Current = null;
    }

    // Not left to Start, so that answers also arrive in a test that needs no data folder.
    [ModuleInitializer]
    internal static void JoinGameLoop()
    {
        GameLoop.On(Phase.HostAnswers, DeliverAnswers);
        GameLoop.On(Phase.FrameEnd, () => Prefs.Update(Time.RealDelta));
        GameLoop.On(Phase.Reset, Reset);
        GameLoop.FocusChanged.Add(_ => Prefs.Save());
        GameLoop.Stopped.Add(Stop);
        Faults.Reported += WriteFault;
    }

    private static void DeliverAnswers()
    {
        MainThreadContext.Enter();
        MainThread.RunPosted();
        Jobs.DeliverFinished();
    }

    private static void WriteFault(string fault)
    {
        // A fault that comes back in every frame must not push the first one out of the log.
        lock (writtenFaults)
        {
            if (writtenFaults.Count < MostFaultsWritten && writtenFaults.Add(fault))
                LogFile.Faults.Append(fault);
        }
    }

    private static void Reset()
    {
        Stop();
        Prefs.Load();
        Resources.Clear();
        Catalogue.Clear();
        Localization.Language = Localization.Chinese;
        writtenFaults.Clear();
    }
}
