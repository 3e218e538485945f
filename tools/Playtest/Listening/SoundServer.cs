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

    readonly string folder;
    readonly Process server;
    Process? recorder;

    SoundServer(string folder, Process server) => (this.folder, this.server) = (folder, server);

    /// <summary>Starts the server and points this process's sound at it.</summary>
    public static SoundServer Start()
    {
        var folder = Directory.CreateTempSubdirectory("stackvale-sound-").FullName;
        var socket = Path.Combine(folder, "native");
        var script = Path.Combine(folder, "server.pa");
        File.WriteAllLines(script,
        [
            $"load-module module-native-protocol-unix socket={socket} auth-anonymous=1",
            $"load-module module-null-sink sink_name={SinkName} rate={AudioMixer.SampleRate} channels=1 format=float32le",
            $"set-default-sink {SinkName}",
        ]);
        var start = new ProcessStartInfo("pulseaudio", ["--daemonize=no", "--exit-idle-time=-1", "-n", "-F", script,
            "--use-pid-file=no", "--system=false", "--log-target=stderr"])
        {
            RedirectStandardError = true,
            Environment = { ["PULSE_RUNTIME_PATH"] = folder, ["PULSE_STATE_PATH"] = folder, ["HOME"] = folder },
        };
        Process server;
        try
        {
            server = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            throw new PlaytestException("Listening needs pulseaudio and its parec, which are not installed.");
        }
        server.BeginErrorReadLine();

        var address = $"unix:{socket}";
        for (var waited = 0; !File.Exists(socket); waited += 50)
        {
            if (server.HasExited || waited > 10_000)
                throw new PlaytestException("The sound server did not start.");
            Thread.Sleep(50);
        }
        // The game's process, started from this one, finds the server here.
        Environment.SetEnvironmentVariable("PULSE_SERVER", address);
        return new SoundServer(folder, server);
    }

    /// <summary>Records everything that reaches the sink from now on.</summary>
    public void Record(string wavPath)
    {
        var start = new ProcessStartInfo("parec", [$"--device={SinkName}.monitor", "--format=float32le",
            $"--rate={AudioMixer.SampleRate}", "--channels=1", "--file-format=wav", "--latency-msec=20", wavPath])
        {
            RedirectStandardError = true,
            Environment = { ["PULSE_SERVER"] = Environment.GetEnvironmentVariable("PULSE_SERVER") },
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
        if (!server.HasExited)
        {
            server.Kill();
            server.WaitForExit();
        }
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    const int Interrupt = 2;

    [DllImport("libc")]
    static extern int kill(int pid, int signal);
}
