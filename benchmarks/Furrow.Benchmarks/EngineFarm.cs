/*
 * Builds the farm as a scene in a game host and splits its simulation in two: Frame runs a host
 * frame, in which the components update, and Step advances the physics world by the same 0.02 s.
 * The constructor registers the physics and navigation systems, loads the scene through Build, and
 * runs one frame before it reads World. Callers alternate Frame and Step. The nested components
 * supply the gameplay: they steer the tractor, spin the coins, send the animals to new places and
 * count detector entries.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Navigation;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;

namespace Furrow.Benchmarks;

/// <summary>The farm as the game builds it: scene objects with colliders, bodies, wheels, path agents and receivers.</summary>
internal sealed class EngineFarm : IDisposable
{
    private readonly GameHost _host;

    public EngineFarm()
    {
        var catalog = new SceneCatalog();
        catalog.Add(new SceneDefinition("Farm", Build));
        _host = new GameHost(catalog, new EngineLog(_ => { }));

        // The benchmark steps the world itself, so the clock never does.
        _host.Clock.FixedDeltaTime = 1e6f;
        // Both systems are registered before the scene loads, because Build asks the scene for its
        // NavigationSystem and uses it at once.
        _host.AddSystem(s => new PhysicsWorld(s));
        _host.AddSystem(s => new NavigationSystem(s));
        _host.Scenes.LoadScene("Farm");
        _host.RunFrame(FarmLayout.Step);
        World = _host.Scenes.ActiveScene.GetSystem<PhysicsWorld>()!;
    }

    public PhysicsWorld World { get; }

    public NavigationSystem Navigation => _host.Scenes.ActiveScene.GetSystem<NavigationSystem>()!;

    public int DetectorHits => Detector.Hits;

    /// <summary>Gameplay between steps (agents walk, coins spin, the driver steers), outside the measured step.</summary>
    public void Frame() => _host.RunFrame(FarmLayout.Step);

    public void Step() => World.PhysicsStep(FarmLayout.Step);

    public Vector3 TractorPosition => _host.Scenes.ActiveScene.FindByName("Tractor")!.Transform.Position;

    public IEnumerable<Vector3> AnimalPositions
    {
        // Each read gathers the agents into a new list, but the positions are read only as the
        // result is enumerated.
        get
        {
            var agents = new List<NavAgent>();
            _host.Scenes.ActiveScene.FindAll(agents);
            return agents.Select(a => a.Transform.Position);
        }
    }

    public void Dispose() => _host.Dispose();

    private static void Build(Scene s)
    {
        SceneObject ground = s.CreateObject("Ground");
        ground.Transform.Position = FarmLayout.GroundOrigin;
        // Indexed [x, z], unlike the bare world's flat array, which runs along x within each z
        // row.
        var heights = new float[FarmLayout.GroundPoints, FarmLayout.GroundPoints];
        for (int x = 0; x < FarmLayout.GroundPoints; x++)
        {
            for (int z = 0; z < FarmLayout.GroundPoints; z++)
            {
                heights[x, z] = FarmLayout.Height(x, z);
            }
        }

        var terrain = ground.AddComponent<TerrainCollider>();
        terrain.CellSize = FarmLayout.GroundCell;
        terrain.Heights = heights;

        int n = 0;
        foreach ((Vector3 center, Vector3 size) in FarmLayout.Buildings())
        {
            SceneObject b = s.CreateObject($"Building{n++}");
            b.Transform.Position = center;
            b.AddComponent<BoxCollider>().Size = size;
        }

        SceneObject field = s.CreateObject("Field");
        foreach (Vector3 p in FarmLayout.Detectors())
        {
            SceneObject d = s.CreateObject("Detector", field.Transform);
            d.Transform.Position = p;
            var box = d.AddComponent<BoxCollider>();
            // The patches are 2 m wide and 2 m apart, so they meet edge to edge and cover 10 to 50
            // m on both x and z.
            box.Size = new Vector3(2f, 1f, 2f);
            box.IsTrigger = true;
            d.AddComponent<Detector>();
        }

        foreach (Vector3 p in FarmLayout.Coins())
        {
            SceneObject c = s.CreateObject("Coin");
            c.Transform.Position = p;
            c.AddComponent<SphereCollider>().IsTrigger = true;
            c.AddComponent<Spinner>();
        }

        var nav = s.GetSystem<NavigationSystem>()!;
        // The area has to hold every place a Wanderer may choose. Homes span x -40 to -28 and z
        // -20 to -17, and offsets run from -15 to 14, so targets lie within x -55 to -14 and z -35
        // to -3.
        nav.Settings.Area = new Furrow.Engine.Rendering.Bounds(new Vector3(-60f, -2f, -45f), new Vector3(0f, 8f, 5f));
        int seed = 1;
        foreach (Vector3 p in FarmLayout.Animals())
        {
            SceneObject a = s.CreateObject("Animal");
            a.Transform.Position = p;
            a.AddComponent<SphereCollider>().Radius = 0.5f;
            a.AddComponent<NavAgent>();
            // Fixed seeds 1 to 10 give each animal its own sequence of destinations, the same in
            // every run.
            a.AddComponent<Wanderer>().Seed = seed++;
        }

        BuildTractor(s);
    }

    private static void BuildTractor(Scene s)
    {
        SceneObject root = s.CreateObject("Tractor");
        root.Transform.Position = FarmLayout.TractorStart;
        var body = root.AddComponent<Rigidbody>();
        body.Mass = 3000f;
        var chassis = root.AddComponent<BoxCollider>();
        // The root stays at the tractor's base and the collider is raised instead, so
        // TractorPosition here is measured 0.9 m lower on the tractor than in the bare world.
        chassis.Center = new Vector3(0, 0.9f, 0);
        chassis.Size = new Vector3(1.8f, 0.8f, 4f);
        var wheels = new List<WheelCollider>();
        foreach (Vector3 mount in FarmLayout.WheelMounts)
        {
            SceneObject w = s.CreateObject("Wheel", root.Transform);
            w.Transform.LocalPosition = mount;
            var wheel = w.AddComponent<WheelCollider>();
            wheel.Spring = 750f * 9.81f / 0.15f;
            // Critical damping is 2 * sqrt(spring * mass), so the factor 1.2 gives a damping ratio
            // of 0.6, about 7280 N s/m with a spring of 49050 and 750 kg per wheel.
            wheel.Damper = 1.2f * MathF.Sqrt(wheel.Spring * 750f);
            wheels.Add(wheel);
        }

        // The wheels keep the order of WheelMounts, front pair first, which CircleDriver relies on
        // to tell steered wheels from driven ones.
        root.AddComponent<CircleDriver>().Wheels = [.. wheels];
    }

    /// <summary>Counts patches worked, as the field's detectors do.</summary>
    private sealed class Detector : Component
    {
        /// <summary>
        /// Static, so the count runs on across all farms built in the process.
        /// </summary>
        public static int Hits { get; private set; }

        protected override void OnTriggerEnter(Collider other)
        {
            // A collider with no rigid body attached is not counted; the tractor's is the only
            // Rigidbody that Build adds.
            if (other.AttachedRigidbody is not null)
            {
                Hits++;
            }
        }
    }

    private sealed class Spinner : Component
    {
        /// <summary>
        /// Scaled by frame time: a 0.02 s frame turns the coin by 1.8.
        /// </summary>
        protected override void OnUpdate() => Transform.Rotate(new Vector3(0f, 90f * Time.DeltaTime, 0f));
    }

    /// <summary>Drives the tractor round and round through the field and the coins.</summary>
    private sealed class CircleDriver : Component
    {
        public WheelCollider[] Wheels { get; set; } = [];

        protected override void OnUpdate()
        {
            for (int i = 0; i < Wheels.Length; i++)
            {
                // The rear pair drives and the front pair steers. The constant angle is what keeps
                // the tractor on a circle.
                Wheels[i].MotorTorque = i >= 2 ? 1200f : 0f;
                Wheels[i].SteerAngle = i < 2 ? 12f : 0f;
            }
        }
    }

    /// <summary>Walks its agent to a new random point near home whenever it arrives.</summary>
    private sealed class Wanderer : Component
    {
        private Random _random = new(0);
        private Vector3 _home;

        public int Seed { get; set; }

        protected override void OnStart()
        {
            // Seed is assigned after AddComponent returns, so the seeded generator is made at
            // start and replaces the initial one.
            _random = new Random(Seed);
            // Kept from the start, so that targets stay around the first position and do not drift
            // with the walking animal.
            _home = Transform.Position;
        }

        protected override void OnUpdate()
        {
            var agent = GetComponent<NavAgent>()!;
            if (!agent.HasPath)
            {
                // The upper bound of Next is exclusive, so each offset is a whole number from -15
                // to 14.
                agent.SetDestination(_home + new Vector3(_random.Next(-15, 15), 0f, _random.Next(-15, 15)));
            }
        }
    }
}
