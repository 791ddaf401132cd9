using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Audio;

/// <summary>The ears of the scene, usually on the camera. One listens at a time: the one enabled last.</summary>
public sealed class AudioListener : Behaviour
{
    protected internal override void OnEnable() => AudioMixer.Current.AddListener(this);

    protected internal override void OnDisable()
    {
        if (AudioMixer.HasCurrent) AudioMixer.Current.RemoveListener(this);
    }
}
