/*
 * Builds the list of formation templates, each under the path that EnemySpawn.FormationPath gives
 * for its number. Plain covers formations that need only a bare object, Numbered takes a builder
 * for the others, and Convoy pairs MotionTrail_13 with a carrier for one route. Numbers and
 * classes do not match one to one: 13 to 16 share a class, and the stone rain and the bonus stream
 * reuse formations 9 and 10.
 */
namespace Emberwing.Battle;

/// <summary>The templates "MotionTrail/MotionTrail_n", by the formation numbers of the enemy table.</summary>
public static class FormationTemplates
{
    [Template]
    public static IEnumerable<Template> All() =>
        [
            Plain<MotionTrail_1>(1),
            Numbered(2, MotionTrail_2.Create),
            Plain<MotionTrail_3>(3),
            Plain<MotionTrail_4>(4),
            Plain<MotionTrail_5>(5),
            Numbered(6, MotionTrail_6.Create),
            Plain<MotionTrail_7>(7),
            Plain<MotionTrail_8>(8),
            Numbered(9, MotionTrail_9.Create),
            Plain<MotionTrail_10>(10),
            Plain<MotionTrail_11>(11),
            Numbered(12, () => new SceneObject().At(0, 6.8f).With(new MotionTrail_12())),
            Convoy(13, CarrierRoute.Slalom),
            Convoy(14, CarrierRoute.Loop),
            Convoy(15, CarrierRoute.Hook),
            Convoy(16, CarrierRoute.Switchback),
            Numbered(EnemySpawn.StoneRain, MotionTrail_9.Create),
            Plain<MotionTrail_10>(EnemySpawn.BonusStream),
        ];

    private static Template Numbered(int number, Func<SceneObject> build) =>
        new(EnemySpawn.FormationPath(number), build);

    private static Template Plain<T>(int number)
        where T : MotionTrail, new() => Numbered(number, () => new SceneObject().With(new T()));

    private static Template Convoy(int number, CarrierRoute route)
    {
        // Each convoy number has its own carrier template, bound to its route. The route's Points
        // leave out its Start, so the formation is placed there below.
        Template carrier = new("Carrier", () => new SceneObject().With(new Carrier(route)));
        return Numbered(
            number,
            () => new SceneObject { LocalPosition = route.Start }.With(new MotionTrail_13 { trailParent = carrier })
        );
    }
}
