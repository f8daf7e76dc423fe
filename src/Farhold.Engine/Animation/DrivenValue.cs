namespace Farhold.Engine.Animation;

/// <summary>One channel of one object under an animator's control, and the value it returns to.</summary>
internal sealed class DrivenValue
{
    private readonly SceneObject _target;
    private readonly Channel _channel;

    public DrivenValue(SceneObject target, Channel channel)
    {
        (_target, _channel) = (target, channel);
        Current = Rest = channel.IsOffset ? 0 : channel.Read(target);
    }

    public float Rest { get; }
    public float Current { get; private set; }

    public void Set(float value)
    {
        if (!_target.IsDestroyed)
            _channel.Write(_target, _channel.IsOffset ? _channel.Read(_target) + (value - Current) : value);
        Current = value;
    }
}
