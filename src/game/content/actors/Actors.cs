namespace TuvIsland.Content;

/// <summary>Everybody who moves, as templates, and the objects that every level needs for them.</summary>
public static partial class Actors
{
    /// <summary>The gap round the leader that the crowd's innermost ring keeps, beyond its own.</summary>
    const float CrowdSpread = 1.8f;

    /// <summary>
    /// Adds the effects, the leader, the cameras and the crowd's spawner. Their first frames follow the level controller's.
    /// </summary>
    public static void AddTo(SceneDraft scene, Vector3 start)
    {
        scene.Add("Effects").Add(EffectRegistry());
        scene.Add("Crowds").Add(new TuvMenSpawner
        {
            GROUP_SPREAD_OFFSET = CrowdSpread,
            _tuvManPreFab = Follower(),
            _tuvManPVPLeaderPreFab = RivalLeader(),
            _cactusPrefabObj = Ornaments.Cactus(),
            _flowerPrefabObj = Ornaments.Flower(),
            _herbPrefabObj = Ornaments.Herb(),
        });

        Transform focus = scene.Add("Camera focus").Transform;
        Player leader = Leader(start, focus);
        focus.Position = leader.Transform.Position;
        scene.Add(leader.SceneObject);
        scene.Add(CameraRig.Build(focus, leader.Transform));
    }

    /// <summary>The soft disc that grounds a character.</summary>
    public static SceneObject Shadow(float radius)
    {
        var disc = new SceneObject("Shadow") { Transform = { LocalScale = new Vector3(2 * radius) } };
        Color shade = Palette.Ink with { A = 0.3f };
        disc.Add(new MeshRenderer { Mesh = Primitives.SoftDisc, Material = Material.Overlay, Color = shade });
        disc.Add(new OnTheGround());
        return disc;
    }

    static ParticleManager EffectRegistry() => new()
    {
        _CollectItemFX = Effects.ItemCollect(),
        _TucManSpawnFX = Effects.FollowerSpawn(),
        _TucManSplatFX = Effects.Splat(),
        _TucManAttackFX = Effects.Attack(),
        _TucManDeathFX = Effects.LeaderDeath(),
        _TucManBloodFX = Effects.Blood(),
        _TucManDeSpawnFX = Effects.Despawn(),
        _AnimalImpactFX = Effects.AnimalImpact(),
        _AnimalExplodeFX = Effects.AnimalExplode(),
        _AnimalSpawnFX = Effects.AnimalSpawn(),
    };

    /// <summary>Gives an object an animated figure, with a shadow that shows whenever the figure does.</summary>
    static Animator AddFigure(
        this SceneObject actor, Model model, AnimatorController animations, float shadowRadius, Color? color = null)
    {
        ModelRenderer body = actor.AddChild("Body")
            .Add(new ModelRenderer { Model = model, Material = Materials.Character, Color = color ?? Color.White });
        actor.AddChild(Shadow(shadowRadius)).Require<OnTheGround>().Figure = body;
        return actor.Add(new Animator { Controller = animations });
    }

    /// <summary>A leader's figure stands in a ring, which without a colour of its own takes the figure's.</summary>
    static Animator AddLeaderFigure(this SceneObject leader, Model model, AnimatorController animations, Color? ringColor = null)
    {
        Animator animator = leader.AddFigure(model, animations, shadowRadius: 1.3f);
        ModelRenderer body = leader.GetInChildren<ModelRenderer>()!;
        body.SceneObject.Add(new LeansFromCamera());

        SceneObject ring = leader.AddChild("Ring");
        ring.Add(new MeshRenderer { Mesh = Meshes.LeaderRing, Material = Materials.Ring, Color = ringColor ?? Color.White });
        ring.Add(new OnTheGround { Figure = body, TakesFigureColor = ringColor is null });
        return animator;
    }

    /// <summary>Makes an object with a figure into a creature that walks with an agent.</summary>
    static T AddCreature<T>(this SceneObject actor, T creature, NavigationAgent agent) where T : Creature
    {
        creature._animator = actor.Require<Animator>();
        creature._navMeshAgent = actor.Add(agent);
        creature._movementAi = actor.Add(new MovementAI { _navAgent = agent, _animator = creature._animator });
        return actor.Add(creature);
    }
}
