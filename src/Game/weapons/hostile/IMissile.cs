namespace Emberwing.Weapons;

/// <summary>A hostile bullet that slides sideways, stops and then dives.</summary>
public interface IMissile : IHostileShot
{
    /// <summary>Whether the missile stands still.</summary>
    bool isWait { get; set; }

    /// <summary>Seconds from the stop to the dive.</summary>
    float delayTime { get; set; }

    /// <summary>Sends the missile towards an x; it will rest for half of <paramref name="delayTime"/>.</summary>
    void MoveBullet(float targetPosX, float delayTime);
}
