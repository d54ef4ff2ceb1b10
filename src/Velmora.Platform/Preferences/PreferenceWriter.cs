using Velmora.Engine;

namespace Velmora.Platform.Preferences;

/// <summary>Commits the app's preferences. While the disk refuses, it keeps trying and complains only once.</summary>
public sealed class PreferenceWriter(App app)
{
    bool failing;

    public void Commit()
    {
        try
        {
            app.Get<IPreferences>().Commit();
            failing = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failing)
                app.Log.Fault(e);
            failing = true;
        }
    }
}
