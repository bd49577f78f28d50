// In-play interface pieces: patience bar, order bubbles, soft shadows and glows, result ribbons, empty star slot.
import { C, shade, f, rect, ellipse, path, g, uid, clipped } from './kit.mjs';

// A rounded-rectangle outline as path data, so two of them can make a ring with fill-rule evenodd.
export function roundedRect(x, y, w, h, r) {
  return `M${f(x + r)} ${f(y)} H${f(x + w - r)} A${f(r)} ${f(r)} 0 0 1 ${f(x + w)} ${f(y + r)} V${f(y + h - r)} ` +
    `A${f(r)} ${f(r)} 0 0 1 ${f(x + w - r)} ${f(y + h)} H${f(x + r)} A${f(r)} ${f(r)} 0 0 1 ${f(x)} ${f(y + h - r)} ` +
    `V${f(y + r)} A${f(r)} ${f(r)} 0 0 1 ${f(x + r)} ${f(y)} Z`;
}
const ring = (outer, hole, fill) => path(outer + ' ' + hole, fill, 'fill-rule="evenodd"');

// Blur filter and gradient definitions go in <defs>; each helper returns [defs, body].
function blurred(body, sd) {
  const id = uid('blur');
  return [`<filter id="${id}" x="-25%" y="-25%" width="150%" height="150%"><feGaussianBlur stdDeviation="${sd}"/></filter>`,
    g(body, '', `filter="url(#${id})"`)];
}
function radial(stops) {
  const id = uid('glow');
  const s = stops.map(([at, color, op]) => `<stop offset="${at}" stop-color="${color}" stop-opacity="${op}"/>`).join('');
  return [`<radialGradient id="${id}" cx="0.5" cy="0.5" r="0.5">${s}</radialGradient>`, `url(#${id})`];
}

// ---------- patience bar, 64x256: the fill sits under the frame's inner rim ----------
const BAR = { x: 4, y: 4, w: 56, h: 248, r: 28 }, HOLE = { x: 14, y: 14, w: 36, h: 228, r: 18 };
export function patienceFrame() {
  const outer = roundedRect(BAR.x, BAR.y, BAR.w, BAR.h, BAR.r);
  const hole = roundedRect(HOLE.x, HOLE.y, HOLE.w, HOLE.h, HOLE.r);
  // The white face is the ring pulled in from both edges, so a darker rim shows outside and inside it.
  const faceOuter = roundedRect(BAR.x + 3, BAR.y + 3, BAR.w - 6, BAR.h - 6, BAR.r - 3);
  const faceHole = roundedRect(HOLE.x - 2, HOLE.y - 2, HOLE.w + 4, HOLE.h + 4, HOLE.r + 2);
  return ring(outer, hole, '#A3B3BF') + ring(faceOuter, faceHole, C.white) +
    clipped(ring(faceOuter, faceHole, '#000'), rect(44, 0, 20, 256, '#E6ECF0') + rect(0, 232, 64, 24, '#EEF2F5'));
}
export const patienceFill = () => path(roundedRect(HOLE.x - 2, HOLE.y - 2, HOLE.w + 4, HOLE.h + 4, HOLE.r + 2), C.white);

// ---------- order bubbles: body with the tail at the bottom left, blurred shadow below ----------
function bubbleShape(w) {
  const x0 = 16, x1 = w - 16, y0 = 14, y1 = 250, r = 52;
  return `M${x0 + r} ${y0} H${x1 - r} Q${x1} ${y0} ${x1} ${y0 + r} V${y1 - r} Q${x1} ${y1} ${x1 - r} ${y1} H150 ` +
    `Q110 262 58 296 Q70 272 84 ${y1} H${x0 + r} Q${x0} ${y1} ${x0} ${y1 - r} V${y0 + r} Q${x0} ${y0} ${x0 + r} ${y0} Z`;
}
export function orderBubble(w) {
  const d = bubbleShape(w);
  const [defs, shadow] = blurred(path(d, '#3A4A57', 'opacity="0.32" transform="translate(0 7)"'), 6);
  const body = shadow + path(d, C.white) +
    clipped(path(d, '#000'), rect(0, 222, w, 100, '#EEF2F5') + rect(0, 214, w, 8, '#F5F8FA'));
  return [defs, body];
}

// ---------- soft shapes ----------
export function plateShadow() {
  const [defs, fill] = radial([[0, '#2E3A44', 0.5], [0.55, '#2E3A44', 0.32], [0.85, '#2E3A44', 0.1], [1, '#2E3A44', 0]]);
  return [defs, ellipse(128, 32, 126, 31, fill)];
}
export function coinGlow() {
  const [defs, fill] = radial([[0, '#FFF6C8', 0.95], [0.22, '#FFE27A', 0.8], [0.5, '#FFCC4D', 0.42], [0.78, '#F4A300', 0.12], [1, '#F4A300', 0]]);
  return [defs, ellipse(128, 128, 128, 128, fill)];
}

// ---------- result ribbon, 1024x256: arched band, folded tails with notched ends ----------
export const RIBBON_GOLD = { band: '#F4900C', light: '#FFAC33', top: '#FFCC4D', tail: '#DD7A06', fold: '#A85400', stitch: '#FFE8B6', sparkle: true };
export const RIBBON_SAD = { band: '#7D93A6', light: '#94A8B8', top: '#AFC0CD', tail: '#687E91', fold: '#4C5D6C', stitch: '#D3DDE5', sparkle: false };

export function ribbon(p) {
  const band = 'M150 70 Q512 30 874 70 L874 190 Q512 150 150 190 Z';
  const tailL = 'M36 104 L210 104 L210 224 L36 224 L78 164 Z';
  const tailR = 'M988 104 L814 104 L814 224 L988 224 L946 164 Z';
  let s = path(tailL, p.tail) + path(tailR, p.tail) +
    clipped(path(tailL, '#000') + path(tailR, '#000'), rect(0, 196, 1024, 30, shade(p.tail, -0.12)) + rect(0, 104, 1024, 16, shade(p.tail, 0.12))) +
    path('M150 190 L210 226 L210 183 Z', p.fold) + path('M874 190 L814 226 L814 183 Z', p.fold);
  s += path(band, p.band) +
    clipped(path(band, '#000'),
      path('M150 70 Q512 30 874 70 L874 104 Q512 64 150 104 Z', p.light) + path('M150 70 Q512 30 874 70 L874 82 Q512 42 150 82 Z', p.top) +
      path('M150 172 Q512 132 874 172 L874 200 L150 200 Z', shade(p.band, -0.1))) +
    path('M166 92 Q512 52 858 92', 'none', `stroke="${p.stitch}" stroke-width="4" stroke-dasharray="14 12" stroke-linecap="round" opacity="0.8"`) +
    path('M166 170 Q512 130 858 170', 'none', `stroke="${p.stitch}" stroke-width="4" stroke-dasharray="14 12" stroke-linecap="round" opacity="0.6"`);
  if (p.sparkle) s += sparkle(112, 60, 18) + sparkle(912, 60, 18) + sparkle(70, 238, 11) + sparkle(954, 238, 11);
  return s;
}
function sparkle(x, y, r) {
  return path(`M${x} ${y - r} Q${f(x + r * 0.15)} ${f(y - r * 0.15)} ${x + r} ${y} Q${f(x + r * 0.15)} ${f(y + r * 0.15)} ${x} ${y + r} ` +
    `Q${f(x - r * 0.15)} ${f(y + r * 0.15)} ${x - r} ${y} Q${f(x - r * 0.15)} ${f(y - r * 0.15)} ${x} ${y - r} Z`, C.yellowLight);
}

// ---------- empty star slot: the star picture's corner points, pulled in so ui/star drawn on top hides it ----------
const STAR_POINTS = [[18, 4.03], [23, 13], [33.04, 14.99], [26.13, 22.26], [27.29, 32.66], [18, 28.42], [8.71, 32.66], [9.87, 22.26], [2.96, 14.99], [12.95, 13]];
export function starSlot() {
  const k = (256 / 36) * 0.86, cy = 19.6;
  const d = STAR_POINTS.map(([x, y], i) => `${i ? 'L' : 'M'}${f(128 + (x - 18) * k)} ${f(cy * 256 / 36 + (y - cy) * k)}`).join(' ') + ' Z';
  const join = 'stroke-linejoin="round"';
  return path(d, '#5A6B78', `opacity="0.16" stroke="#5A6B78" stroke-width="14" ${join}`) +
    path(d, 'none', `stroke="#AAB8C2" stroke-width="15" ${join}`) +
    path(d, 'none', `stroke="#E1E8ED" stroke-width="7" ${join} transform="translate(0 -1.5)"`);
}
