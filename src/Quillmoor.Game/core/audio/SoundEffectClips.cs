namespace Quillmoor.Game;

/// <summary>Which clip each sound effect plays.</summary>
public static class SoundEffectClips
{
    /// <summary>Empty for an effect that has no clip.</summary>
    public static string ClipName(this SoundEffectType effectType) => effectType switch
    {
        SoundEffectType.ButtonMenu or SoundEffectType.ButtonAppear => "WHOOSH_Fast_03_stereo",
        SoundEffectType.ButtonLarge => "UI_Beep_Double_Quick_Smooth_stereo",
        SoundEffectType.ButtonClose => "WHOOSH_Fast_02_mono",
        SoundEffectType.Error => "UI_Error_Double_Note_Down_Muffled_Short_stereo",
        SoundEffectType.Horn => "PUZZLE_Success_Brass_Fanfare_Bright_Wet_stereo",
        SoundEffectType.Horn2 => "MUSIC_EFFECT_Orchestral_Brass_Positive_15_stereo",
        SoundEffectType.Notification => "UI_Toggle_Voice_Tripe_Note_Enable_stereo",
        SoundEffectType.Slider => "UI_Click_Snappy_mono",
        SoundEffectType.DailyQuestExpand => "UI_Switch_Dirty_Bright_stereo",
        SoundEffectType.DailyQuestRotate => "BUTTON_Click_Fan_Plastic_Metallic_Turn_01_stereo",
        SoundEffectType.CompleteQuest => "PUZZLE_Success_Bright_Voice_Two_Note_Fast_Delay_stereo",
        SoundEffectType.SquireDeploy => "MUSIC_EFFECT_Orchestral_Brass_Positive_03_stereo",
        SoundEffectType.SquireSpeedUp => "MUSIC_EFFECT_Orchestral_Brass_Positive_07_stereo",
        SoundEffectType.TrapUpdate or SoundEffectType.Mechanical => "TOOL_Wrench_Long_RR2_stereo",
        SoundEffectType.TrapRecall => "WHOOSH_Air_Fast_Bright_RR4_mono",
        SoundEffectType.Whoosh => "WHOOSH_Air_Fast_Bright_RR2_mono",
        SoundEffectType.BookPage => "BOOK_Turn_Page_03_mono",
        SoundEffectType.Coin => "COINS_Rattle_04_mono",
        SoundEffectType.Coin2 => "PUZZLE_Success_Keys_Two_Note_Fast_Wet_stereo",
        SoundEffectType.Mechanical2 => "TOOL_Wrench_Long_RR1_stereo",
        SoundEffectType.ExplosionPoof => "fx_explosion_poof",
        SoundEffectType.ExplosionLightning => "fx_explosion_lightning",
        SoundEffectType.ExplosionRocket => "fx_explosion_rocket",
        SoundEffectType.ExplosionBullet => "fx_explosion_bullet",
        SoundEffectType.ExplosionNuke => "fx_explosion_nuke",
        SoundEffectType.Spawn => "MAGIC_SPELL_Spawn_mono",
        SoundEffectType.Flame => "MAGIC_SPELL_Flame_04_mono",
        SoundEffectType.DirtyWhistle => "UI_Animate_Dirty_Whistle_Appear_stereo",
        SoundEffectType.ClimbingBells => "MAGIC_SPELL_Attacking_Climbing_Bells_stereo",
        SoundEffectType.Sweep => "MAGIC_SPELL_Sweep_mono",
        SoundEffectType.NoviceTrap => "trap_novice",
        SoundEffectType.TreacleTrap => "trap_treacle",
        SoundEffectType.AnvilTrap => "trap_anvil",
        SoundEffectType.SlingTrap => "trap_sling",
        SoundEffectType.FireworkTrap => "trap_firework",
        SoundEffectType.TeaPartyTrap => "trap_tea_party",
        SoundEffectType.BottomMenuButton => "MARTIAL_ARTS_Kick_Punch_RR8_mono",
        SoundEffectType.ButtonNormal => "BUTTON_Very_Bright_Click_mono",
        _ => "",
    };
}
