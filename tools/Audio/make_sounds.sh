#!/usr/bin/env bash
# Synthesises the sound effects (assets/audio/AUD_*.ogg) with sox, and the music loop from music.py's MIDI with
# fluidsynth and the FluidR3 General MIDI soundfont. Needs: apt-get install sox libsox-fmt-all fluidsynth fluid-soundfont-gm
# Run by hand from anywhere: bash tools/Audio/make_sounds.sh
set -euo pipefail
here="$(cd "$(dirname "$0")" && pwd)"
out="$here/../../assets/audio"
tmp="$here/build"
mkdir -p "$out" "$tmp"
r=44100
S() { sox -q -n -r $r -c 1 -b 16 "$@"; }   # synth from nothing, mono 16-bit
ogg() { sox -q "$1" -C 4 "$out/$2.ogg"; }

# clicks: a short sine ping over a noise transient
S "$tmp/a.wav" synth 0.045 sine 1800 fade q 0.001 0.045 0.035 gain -9
S "$tmp/b.wav" synth 0.012 pinknoise fade q 0.001 0.012 0.01 gain -14
sox -q -m "$tmp/a.wav" "$tmp/b.wav" "$tmp/click.wav"; ogg "$tmp/click.wav" AUD_UI_Clicked_Standard
S "$tmp/a.wav" synth 0.11 sine 420:260 fade q 0.002 0.11 0.09 gain -5
S "$tmp/b.wav" synth 0.03 brownnoise fade q 0.001 0.03 0.025 gain -8
sox -q -m "$tmp/a.wav" "$tmp/b.wav" "$tmp/heavy.wav"; ogg "$tmp/heavy.wav" AUD_UI_Clicked_Heavy
# switches: two quick blips, or a low thunk
S "$tmp/a.wav" synth 0.035 sine 1300 fade q 0.001 0.035 0.03 gain -10 pad 0 0.025
S "$tmp/b.wav" synth 0.035 sine 1750 fade q 0.001 0.035 0.03 gain -10
sox -q "$tmp/a.wav" "$tmp/b.wav" "$tmp/sw.wav"; ogg "$tmp/sw.wav" AUD_UI_Switched_Light
S "$tmp/sw2.wav" synth 0.16 sine 180:90 fade q 0.003 0.16 0.13 overdrive 6 gain -9; ogg "$tmp/sw2.wav" AUD_UI_Switched_Heavy
# troops selected / unselected: a short bugle figure up or down
S "$tmp/a.wav" synth 0.09 sawtooth 392 fade q 0.005 0.09 0.03 pad 0 0.01
S "$tmp/b.wav" synth 0.16 sawtooth 523 fade q 0.005 0.16 0.1
sox -q "$tmp/a.wav" "$tmp/b.wav" "$tmp/sel.wav" lowpass 1800 gain -10 reverb 20; ogg "$tmp/sel.wav" AUD_Troop_Selected
S "$tmp/a.wav" synth 0.09 sawtooth 523 fade q 0.005 0.09 0.03 pad 0 0.01
S "$tmp/b.wav" synth 0.16 sawtooth 392 fade q 0.005 0.16 0.1
sox -q "$tmp/a.wav" "$tmp/b.wav" "$tmp/unsel.wav" lowpass 1500 gain -11 reverb 20; ogg "$tmp/unsel.wav" AUD_Troop_Unselected
# troops switched: a band-passed whoosh
S "$tmp/wh.wav" synth 0.28 pinknoise fade q 0.06 0.28 0.18 sinc 500-3000 gain -8; ogg "$tmp/wh.wav" AUD_Troop_Switched
# hired: a snare triple and a bass drum
S "$tmp/sn.wav" synth 0.07 whitenoise fade q 0.001 0.07 0.06 highpass 900 gain -10 pad 0 0.05
S "$tmp/bd.wav" synth 0.25 sine 110:45 fade q 0.001 0.25 0.2 gain -3
sox -q "$tmp/sn.wav" "$tmp/sn.wav" "$tmp/sn.wav" "$tmp/bd.wav" "$tmp/hire.wav" reverb 15; ogg "$tmp/hire.wav" AUD_Troop_Hired
# disbanded: three falling plucked notes
for f in 392 330 262; do S "$tmp/p$f.wav" synth 0.18 pluck $f fade q 0.002 0.18 0.12 lowpass 2500 gain -6; done
sox -q "$tmp/p392.wav" "$tmp/p330.wav" "$tmp/p262.wav" "$tmp/dis.wav"; ogg "$tmp/dis.wav" AUD_Troop_Disbanded
# upgrade added: three hammer knocks
S "$tmp/k.wav" synth 0.06 brownnoise fade q 0.001 0.06 0.05 lowpass 1200 overdrive 8 gain -6 pad 0 0.09
S "$tmp/k2.wav" synth 0.06 sine 240 fade q 0.001 0.06 0.05 gain -9 pad 0 0.09
sox -q -m "$tmp/k.wav" "$tmp/k2.wav" "$tmp/knock.wav"
sox -q "$tmp/knock.wav" "$tmp/knock.wav" "$tmp/knock.wav" "$tmp/add.wav"; ogg "$tmp/add.wav" AUD_Upgrade_Added
# upgraded / removed: plucked arpeggios up or down
for f in 262 330 392 523; do S "$tmp/q$f.wav" synth 0.12 pluck $f fade q 0.002 0.12 0.08 lowpass 3000 gain -7; done
sox -q "$tmp/q262.wav" "$tmp/q330.wav" "$tmp/q392.wav" "$tmp/q523.wav" "$tmp/up.wav" reverb 25; ogg "$tmp/up.wav" AUD_Upgrade_Upgraded
sox -q "$tmp/q523.wav" "$tmp/q392.wav" "$tmp/q330.wav" "$tmp/q262.wav" "$tmp/down.wav" reverb 25; ogg "$tmp/down.wav" AUD_Upgrade_Removed
# built: knocks and a plucked chord
S "$tmp/ch.wav" synth 0.6 pluck 262 pluck 330 pluck 392 fade q 0.002 0.6 0.5 remix - lowpass 2800 gain -9
sox -q "$tmp/knock.wav" "$tmp/knock.wav" "$tmp/ch.wav" "$tmp/built.wav" reverb 30; ogg "$tmp/built.wav" AUD_Building_Built
# destroyed: a low-passed, overdriven brown-noise blast
S "$tmp/boom.wav" synth 0.9 brownnoise fade q 0.002 0.9 0.8 lowpass 600 overdrive 12 gain -6 reverb 40; ogg "$tmp/boom.wav" AUD_Building_Destroyed
# army moved: four marching steps
S "$tmp/st.wav" synth 0.07 brownnoise fade q 0.002 0.07 0.06 lowpass 500 gain -2 pad 0 0.11
sox -q "$tmp/st.wav" "$tmp/st.wav" "$tmp/st.wav" "$tmp/st.wav" "$tmp/walk.wav"; ogg "$tmp/walk.wav" AUD_Army_Moved_Walk

# music: a MIDI score rendered with the General MIDI soundfont, trimmed to an exact loop
python3 "$here/music.py" "$tmp/music.mid"
fluidsynth -q -ni -g 0.6 -r $r -F "$tmp/music.wav" /usr/share/sounds/sf2/FluidR3_GM.sf2 "$tmp/music.mid"
len=$(python3 "$here/music.py" --seconds)
sox -q "$tmp/music.wav" -C 3 "$out/AUD_Music_Track_1.ogg" trim 0 "$len" fade q 0.01 -0 0.4 norm -3
ls -l "$out"
