namespace Farhold.Sandbox.World.Combat;

/// <summary>A unit in the middle of a fight. Times are frames, of which ten make a second.</summary>
internal sealed class Fighter(int id, byte team, FighterSheet sheet)
{
    public const byte HeroTeam = 1;
    public const byte EnemyTeam = 2;

    public int Id => id;

    public byte Team => team;

    public FighterSheet Sheet => sheet;

    public CalculatedAttributesDto Stats { get; } = AttributeBalancer.AttributeConverter(sheet.Attributes, sheet.Level);

    public int MaxHp => sheet.Attributes.Health;

    public int Hp { get; set; } = sheet.Attributes.Health;

    public bool IsAlive => Hp > 0;

    public bool HasSummoned { get; set; }

    public int BusyUntil { get; set; }

    /// <summary>When each skill is ready again, by its place in the sheet.</summary>
    public int[] ReadyAt { get; } = new int[sheet.Skills.Count];

    /// <summary>The buffs on the unit by their ids. One that only marks an affliction changes no edge.</summary>
    public Dictionary<int, (Edge Edge, float Amount)> Buffs { get; } = [];

    /// <summary>What a skill's percentages are taken of: about two seconds of plain swings.</summary>
    public float Power => Stats.Attack + (Weapon.DamageMin + Weapon.DamageMax) / Weapon.Speed;

    public float SwingSeconds =>
        Weapon.Speed / Math.Max(0.4f, 1 + Stats.AttackSpeedPercentage / 100 + EdgeOf(Edge.Speed));

    public float DodgeChance => Stats.DodgePercentage / 100 + EdgeOf(Edge.Dodge);

    private WeaponStatsDto Weapon => sheet.Attributes.Weapon!;

    public float EdgeOf(Edge edge) => Buffs.Values.Where(buff => buff.Edge == edge).Sum(buff => buff.Amount);

    public float RollSwing(Random random) =>
        random.Next(Weapon.DamageMin, Weapon.DamageMax + 1) + Stats.Attack * Weapon.Speed / 2;

    /// <summary>What is left of an attacker's blow after this unit's armor, resistance and auras.</summary>
    public int Suffer(Fighter attacker, float damage, ElementType element)
    {
        var armor = Stats.ArmorPercentage / 100 * (1 - attacker.Stats.PiercingPercentage / 100);
        var resistance =
            Stats.Resistances.Where(resistance => resistance.Type == element).Sum(resistance => resistance.Amount)
            / 100;
        var dealt = damage * Math.Max(0.2f, 1 + attacker.EdgeOf(Edge.Damage));
        return Math.Max(
            1,
            (int)MathF.Round(dealt * (1 - armor) * (1 - resistance) * Math.Max(0.2f, 1 - EdgeOf(Edge.Protection)))
        );
    }
}
