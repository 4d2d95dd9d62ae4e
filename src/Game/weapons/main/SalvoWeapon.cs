namespace Emberwing.Weapons;

/// <summary>A main weapon that fires its level's salvo. Waves run to their end, also after it stops shooting.</summary>
public abstract class SalvoWeapon(Salvo[] levels) : MainWeapon
{
    private readonly Dictionary<Wave, Routine> lastRuns = [];

    protected sealed override IEnumerator<Wait> WeaponShoot()
    {
        while (true)
        {
            var salvo = levels[LevelIndex];
            ShootByLevel(salvo);
            if (salvo.Hold > 0)
                yield return Wait.Seconds(salvo.Hold);
            yield return Wait.Frame;
            yield return Reload;
        }
    }

    private void ShootByLevel(Salvo salvo)
    {
        Fire(salvo.Volley);
        foreach (var wave in salvo.Waves)
            if (lastRuns.GetValueOrDefault(wave) is not { IsRunning: true })
                lastRuns[wave] = Run(Play(wave));
    }

    private IEnumerator<Wait> Play(Wave wave)
    {
        var turn = wave.TurnsAtRandom ? RandomTurn() : 0;
        if (wave.Delay > 0)
            yield return Wait.Seconds(wave.Delay);
        foreach (var step in wave.Steps)
        {
            Fire(step, turn);
            yield return Wait.Seconds(wave.Gap);
        }
        if (wave.Rest > 0)
            yield return Wait.Seconds(wave.Rest);
    }
}
