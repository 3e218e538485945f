using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Engine.Audio;

namespace Playtest.Listening;

/// <summary>
/// A sound server of this process's own, with no sound card behind it: the game plays into a sink that keeps time as a card
/// would, and a recorder writes what reaches the sink to a WAV file of 32-bit floats.
/// </summary>
sealed class SoundServer : IDisposable
{
    const string SinkName = "heard";
    const int Kill = 9, Terminate = 15;

    readonly string folder;
    Process? server;
    Process? recorder;

    SoundServer(string folder) => this.folder = folder;

    /// <summary>Where a client finds the server, as the game's <c>PULSE_SERVER</c>.</summary>
    public string Address => $"unix:{Socket}";

    string Socket => Path.Combine(folder, "native");

    /// <summary>Starts the server; a process started from this one is pointed at it by <see cref="Address"/>.</summary>
    public static SoundServer Start()
    {
        var started = new SoundServer(Directory.CreateTempSubdirectory("stackvale-sound-").FullName);
        started.Run();
        return started;
    }

    /// <summary>Ends the server as a signal does, a kill with no time to tidy up or a request to end; its recorder ends too.</summary>
    public void End(bool killed)
    {
        kill(server!.Id, killed ? Kill : Terminate);
        server.WaitForExit();
        if (recorder is { } ended && ended.WaitForExit(5000))
            ended.Dispose();
        recorder = null;
    }

    /// <summary>Starts the server again where it was, as a player does after it went away.</summary>
    public void StartAgain() => Run();

    void Run()
    {
        var script = Path.Combine(folder, "server.pa");
        File.WriteAllLines(script,
        [
            $"load-module module-native-protocol-unix socket={Socket} auth-anonymous=1",
            $"load-module module-null-sink sink_name={SinkName} rate={AudioMixer.SampleRate} channels=1 format=float32le",
            $"set-default-sink {SinkName}",
        ]);
        // A server that was killed leaves its socket behind.
        File.Delete(Socket);
        var start = new ProcessStartInfo("pulseaudio", ["--daemonize=no", "--exit-idle-time=-1", "-n", "-F", script,
            "--use-pid-file=no", "--system=false", "--log-target=stderr"])
        {
            RedirectStandardError = true,
            Environment = { ["PULSE_RUNTIME_PATH"] = folder, ["PULSE_STATE_PATH"] = folder, ["HOME"] = folder },
        };
        server?.Dispose();
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new PlaytestException("Listening needs pulseaudio and its parec, which are not installed.");
        }
        server.BeginErrorReadLine();

        for (var waited = 0; !File.Exists(Socket); waited += 50)
        {
            if (server.HasExited || waited > 10_000)
                throw new PlaytestException("The sound server did not start.");
            Thread.Sleep(50);
        }
    }

    /// <summary>Records everything that reaches the sink from now on.</summary>
    public void Record(string wavPath)
    {
        var start = new ProcessStartInfo("parec", [$"--device={SinkName}.monitor", "--format=float32le",
            $"--rate={AudioMixer.SampleRate}", "--channels=1", "--file-format=wav", "--latency-msec=20", wavPath])
        {
            RedirectStandardError = true,
            Environment = { ["PULSE_SERVER"] = Address },
        };
        recorder = Process.Start(start)!;
        recorder.BeginErrorReadLine();
    }

    /// <summary>Lets the recorder finish its file, then stops the server.</summary>
    public void Dispose()
    {
        if (recorder is { HasExited: false })
        {
            // On an interrupt the recorder writes the file's header with its length; a kill would leave it unfinished.
            kill(recorder.Id, Interrupt);
            if (!recorder.WaitForExit(5000))
                recorder.Kill();
        }
        recorder?.Dispose();
        if (server is { HasExited: false })
        {
            server.Kill();
            server.WaitForExit();
        }
        server?.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    const int Interrupt = 2;

    [DllImport("libc")]
    static extern int kill(int pid, int signal);
}
