// The noodle stall's own pieces. Pan and pot fillings are drawn without the vessel, on the same 256x256
// canvas as kitchen/pan and kitchen/pot, so the game can lay them over the vessel at the same spot.
import { svg, C, shade, f, rect, circle, ellipse, path, stroke, g, rng, wave, capsule, clipped } from './kit.mjs';
import * as K from './kitchen.mjs';

const sq = body => svg(256, 256, body);

// The pan's inside, as drawn by kitchen.mjs: centre (106, 132), 84 by 33.
const PAN = { cx: 106, cy: 131, rx: 80, ry: 30 };
const inPan = body => clipped(ellipse(PAN.cx, PAN.cy, PAN.rx, PAN.ry, '#000'), body);

// Springy strands lying across the pan; straight and pale when raw, glossy and bent when cooked.
function strands(seed, colours, amp, width, rows = 11) {
  const r = rng(seed);
  let s = '';
  for (let i = 0; i < rows; i++) {
    const y = PAN.cy - PAN.ry * 0.8 + (i / (rows - 1)) * PAN.ry * 1.6;
    const span = PAN.rx * Math.sqrt(Math.max(0.08, 1 - ((y - PAN.cy) / PAN.ry) ** 2)) * 0.86;
    s += stroke(wave(PAN.cx - span, y, PAN.cx + span, y + (r() - 0.5) * 5, amp + r() * amp, 5 + Math.round(r() * 4)), colours[i % colours.length], width);
  }
  return s;
}

export function panRawNoodles() {
  // A dried noodle block: a pale cake of tight waves.
  const block = ellipse(PAN.cx, PAN.cy, 56, 22, '#EFD9A0') + strands(41, ['#E2C47A', '#F6E6B8', '#D9B866'], 2.2, 3.2, 9);
  return inPan(g(block, `translate(${f(PAN.cx)} ${f(PAN.cy)}) scale(1.05) translate(${f(-PAN.cx)} ${f(-PAN.cy)})`)) +
    ellipse(PAN.cx - 14, PAN.cy - 8, 16, 4, '#FFF6DA', 'opacity="0.7"');
}

function vegBits(seed, count) {
  const r = rng(seed);
  let s = '';
  for (let i = 0; i < count; i++) {
    const a = r() * Math.PI * 2, d = Math.sqrt(r());
    const x = PAN.cx + Math.cos(a) * d * PAN.rx * 0.75, y = PAN.cy + Math.sin(a) * d * PAN.ry * 0.7;
    if (i % 3 === 0) s += g(capsule(-11, 11, 0, 7, C.orange) + capsule(-8, 5, -1.5, 2.5, C.orangeLight), `translate(${f(x)} ${f(y)}) rotate(${f(r() * 180)})`);
    else if (i % 3 === 1) s += circle(x, y, 6, C.green) + circle(x, y, 3, C.greenLight);
    else s += ellipse(x, y, 10, 5, '#5C913B', `transform="rotate(${f(r() * 180)} ${f(x)} ${f(y)})"`) + ellipse(x, y, 5, 2, '#A6D388', `transform="rotate(${f(r() * 180)} ${f(x)} ${f(y)})"`);
  }
  return s;
}

export const panVeg = () => inPan(vegBits(52, 18));

export function panCookedNoodles() {
  return inPan(ellipse(PAN.cx, PAN.cy, PAN.rx, PAN.ry, '#D9A233') + strands(63, ['#F2C24E', '#FFDD73', '#E0A93A'], 3.5, 4.6) + vegBits(64, 10)) +
    ellipse(PAN.cx - 20, PAN.cy - 12, 22, 4, '#FFF1B8', 'opacity="0.55"');
}

export function panBurntNoodles() {
  return inPan(ellipse(PAN.cx, PAN.cy, PAN.rx, PAN.ry, '#2A170B') + strands(63, ['#4A2A16', '#6B3F22', '#33200F'], 3.5, 4.6) +
    ellipse(80, 124, 11, 5, '#140A04') + ellipse(132, 138, 13, 5, '#140A04') + ellipse(110, 120, 8, 3, '#140A04'));
}

// Lifted off the burner: the vessel casts a soft shadow below it.
const lifted = (vessel, cx, cy, rx) => ellipse(cx, cy, rx, rx * 0.22, '#000', 'opacity="0.22"') + vessel;
export const panHeld = () => lifted(K.pan(), 106, 196, 90);
export const panHeldBurnt = () => lifted(K.pan(ellipse(106, 132, 84, 33, '#1E120A', 'opacity="0.35"')), 106, 196, 90);
export const potHeld = () => lifted(K.pot(), 128, 238, 84);

// The pot's opening, as drawn by kitchen.mjs: centre (128, 94), 80 by 18.
const POT = { cx: 128, cy: 94, rx: 80, ry: 18 };
const inPot = body => clipped(ellipse(POT.cx, POT.cy, POT.rx, POT.ry, '#000'), body);

export function potVeg() {
  const r = rng(71);
  let s = '';
  for (let i = 0; i < 7; i++) {
    const x = POT.cx - 60 + r() * 120, y = POT.cy - 10 + r() * 18;
    s += i % 2 ? rect(x - 8, y - 6, 16, 12, '#FFF1D0', 3) + rect(x - 8, y + 3, 16, 3, '#EAD6A8', 1.5)
      : g(path('M-14 2 C-14 -10 14 -10 14 2 Z', '#A8694A') + rect(-4, 1, 8, 8, '#EFE0C8', 3), `translate(${f(x)} ${f(y)})`);
  }
  return inPot(s);
}

export function potSoupSurface() {
  const r = rng(72);
  let bits = '';
  for (let i = 0; i < 9; i++) {
    const x = POT.cx - 62 + r() * 124, y = POT.cy - 9 + r() * 16;
    bits += i % 3 === 0 ? rect(x - 6, y - 4, 12, 9, '#FFF1D0', 2) : i % 3 === 1 ? circle(x, y, 4.5, C.green) : circle(x, y, 4, C.orange);
  }
  return inPot(ellipse(POT.cx, POT.cy, POT.rx, POT.ry, '#E07B2C') + ellipse(POT.cx - 14, POT.cy - 4, 44, 8, '#F29A45') + bits);
}

// Taken off the pan too early: pale, stiff strands on the plate.
export function noodlesPlateUnderdone() {
  const r = rng(81);
  let s = ellipse(128, 132, 74, 33, '#EAD7A0');
  for (let i = 0; i < 9; i++) {
    const y = 108 + i * 6;
    const span = 70 * Math.sqrt(Math.max(0.05, 1 - ((y - 132) / 33) ** 2)) * 0.9;
    s += stroke(wave(128 - span, y, 128 + span, y + (r() - 0.5) * 3, 1.4 + r(), 4 + Math.round(r() * 3)), i % 2 ? '#F6E8BE' : '#D8BE78', 4);
  }
  return K.plate() + s;
}

// The stall's worktop: a red-framed lattice splashback over a honey-coloured bamboo board.
export function kitchenFloorChina() {
  const W = 1280;
  let s = rect(0, 0, W, 360, '#F4E3C8');
  for (let i = 0; i < 21; i++) {
    const x = i * 64;
    s += rect(x + 3, 4, 58, 80, '#FBF1DE', 6) + stroke(`M${x + 16} 22 H${x + 48} V66 H${x + 16} Z M${x + 32} 22 V66 M${x + 16} 44 H${x + 48}`, '#E9B9A0', 3);
  }
  s += rect(0, 88, W, 16, '#A8282F') + rect(0, 88, W, 4, '#D14C4F') + rect(0, 100, W, 4, '#7E1B20');
  s += rect(0, 104, W, 220, '#D8A968');
  const r = rng(91);
  for (let i = 0; i < 10; i++) {
    const y = 108 + i * 22;
    s += rect(0, y, W, 20, i % 2 ? '#D2A160' : '#DCAE6E') + rect(0, y + 18, W, 2, '#B98748', 0, 'opacity="0.7"');
    for (let k = 0; k < 4; k++) {
      const x = 80 + r() * 1120;
      s += rect(x, y + 2, 3, 16, '#B98748', 1.5, 'opacity="0.6"');
    }
  }
  s += rect(0, 104, W, 6, '#EBC48A') + rect(0, 324, W, 36, '#8E2A24') + rect(0, 324, W, 6, '#B5452B') + rect(0, 352, W, 8, shade('#8E2A24', -0.25));
  return s;
}

export const pictures = {
  'pan-raw-noodles': sq(panRawNoodles()),
  'pan-veg': sq(panVeg()),
  'pan-cooked-noodles': sq(panCookedNoodles()),
  'pan-burnt-noodles': sq(panBurntNoodles()),
  'pan-held': sq(panHeld()),
  'pan-held-burnt': sq(panHeldBurnt()),
  'pot-held': sq(potHeld()),
  'pot-veg': sq(potVeg()),
  'pot-soup-surface': sq(potSoupSurface()),
  'noodles-plate-underdone': sq(noodlesPlateUnderdone()),
  'bg-kitchen-floor-china': svg(1280, 360, kitchenFloorChina()),
};
